/*
 * Fans each call out to all the managers in array order, with no state of its own. Initialize
 * starts them all and waits for them together, so it ends only when the slowest has, and fails if
 * one fails.
 */
namespace Orvane;

/// <summary>Passes every call on to several analytics managers, in order.</summary>
public sealed class MultiAnalyticsManager(IAnalyticsManager[] items) : IAnalyticsManager
{
    public Task Initialize(float timeOut) => Task.WhenAll(items.Select(item => item.Initialize(timeOut)));

    public void PushScreen(string screenName) => Array.ForEach(items, item => item.PushScreen(screenName));

    /// <summary>
    /// True if at least one manager had a screen to pop. All are asked, so that their stacks stay
    /// in step.
    /// </summary>
    public bool PopScreen() => AskAll(item => item.PopScreen());

    public void PushParameter(string key, object? value) =>
        Array.ForEach(items, item => item.PushParameter(key, value));

    public bool PopParameter(string key) => AskAll(item => item.PopParameter(key));

    /// <summary>
    /// The managers share one dictionary: what one BaseAnalyticsManager adds is already there for a
    /// later one, which keeps it.
    /// </summary>
    public void LogEvent(string name, Dictionary<string, object?> parameters) =>
        Array.ForEach(items, item => item.LogEvent(name, parameters));

    public void LogAdRevenue(
        AdNetwork mediationNetwork, string monetizationNetwork, double revenue, string currencyCode, AdFormat format,
        string adUnit) =>
        Array.ForEach(
            items,
            item => item.LogAdRevenue(mediationNetwork, monetizationNetwork, revenue, currencyCode, format, adUnit));

    // Not Any, which would stop at the first manager that answers true.
    private bool AskAll(Func<IAnalyticsManager, bool> ask) => items.Aggregate(false, (any, item) => ask(item) || any);
}
