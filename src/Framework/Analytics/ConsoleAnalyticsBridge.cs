/*
 * Formats each analytics call as text and hands it to the host's console.
 */
namespace Orvane.Internal;

/// <summary>Writes analytics calls to the console, one line each.</summary>
public sealed class ConsoleAnalyticsBridge : IAnalyticsBridge
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public void LogScreen(string? name) => Write($"screen={name}");

    public void LogEvent(string name, Dictionary<string, object?>? parameters)
    {
        // Each piece is formatted invariantly here, since Write cannot reformat text that is
        // already joined. Event win with level=3 gives "[win] [level=3]".
        var pieces = (parameters ?? []).Select(entry => FormattableString.Invariant($" [{entry.Key}={entry.Value}]"));
        Write($"[{name}]{string.Concat(pieces)}");
    }

    public void LogAdRevenue(
        AdNetwork mediationNetwork, string monetizationNetwork, double revenue, string currencyCode, AdFormat format,
        string adUnit, Dictionary<string, object?> extraParameters) =>
        Write($"[network={monetizationNetwork}] revenue={revenue} format={format}");

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method, so 0.5 prints with a point
    /// in every culture.
    /// </summary>
    private static void Write(FormattableString line) => Host.Current.Console.Info(FormattableString.Invariant(line));
}
