/*
 * Each read looks up its key and picks a conversion by the stored value's runtime type, parsing
 * numbers in text with the invariant culture. A missing key throws, and so does a type that has no
 * case.
 */
using System.Globalization;

namespace Orvane.Internal;

/// <summary>Reads values from a map, converting only where nothing is lost.</summary>
public sealed class LocalRemoteConfigBridge(IReadOnlyDictionary<string, object?> defaults) : IRemoteConfigBridge
{
    public Task<bool> Initialize() => Task.FromResult(true);

    /// <summary>
    /// Only 1 counts as true among numbers, so 2 gives false, and so does any text other than
    /// "true", even "1".
    /// </summary>
    public bool GetBool(string key) => defaults[key] switch
    {
        bool flag => flag,
        int number => number == 1,
        long number => number == 1,
        string text => text.Equals("true", StringComparison.OrdinalIgnoreCase),
        _ => throw new InvalidCastException(key),
    };

    public long GetLong(string key) => defaults[key] switch
    {
        int number => number,
        long number => number,
        string text => long.Parse(text, CultureInfo.InvariantCulture),
        _ => throw new InvalidCastException(key),
    };

    /// <summary>
    /// An int or long entry throws here, while the text "3" parses to 3.0.
    /// </summary>
    public double GetDouble(string key) => defaults[key] switch
    {
        float number => number,
        double number => number,
        string text => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw new InvalidCastException(key),
    };

    public string GetString(string key) => defaults[key] switch
    {
        string text => text,
        IFormattable number and (int or long or float or double) => number.ToString(null, CultureInfo.InvariantCulture),
        _ => throw new InvalidCastException(key),
    };
}
