/*
 * Keeps a decimal point in the finite numbers it writes, and reads through double before narrowing
 * to the target type.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Internal;

/// <summary>Writes a whole floating-point number as 1.0 rather than 1, as saved records have it.</summary>
internal sealed class DecimalPointConverter<T> : JsonConverter<T> where T : struct, IFloatingPoint<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = T.CreateTruncating(reader.GetDouble());
        // As a float, 1E+39 narrows to infinity, so it is refused like malformed JSON.
        return T.IsFinite(value) ? value : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        var exponent = text.IndexOf('E');
        // The suffix must precede an exponent: 1E+20 becomes 1.0E+20, and 1 becomes 1.0.
        writer.WriteRawValue(text.Contains('.') ? text : text.Insert(exponent < 0 ? text.Length : exponent, ".0"));
    }
}
