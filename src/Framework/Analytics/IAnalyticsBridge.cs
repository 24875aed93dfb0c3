namespace Orvane.Internal;

/// <summary>The place that screen views, events and ad revenue go to.</summary>
public interface IAnalyticsBridge
{
    /// <returns>Whether the back end is ready to take calls.</returns>
    Task<bool> Initialize();

    void LogScreen(string? name);

    void LogEvent(string name, Dictionary<string, object?>? parameters);

    void LogAdRevenue(
        AdNetwork mediationNetwork, string monetizationNetwork, double revenue, string currencyCode, AdFormat format,
        string adUnit, Dictionary<string, object?> extraParameters);
}
