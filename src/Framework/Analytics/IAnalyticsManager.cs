namespace Orvane;

/// <summary>Reports what the player does. Every event also gets the global parameters and the current screen.</summary>
[Service(typeof(IAnalyticsManager))]
public interface IAnalyticsManager
{
    /// <param name="timeOut">Seconds to wait for the back end before going on without it.</param>
    Task Initialize(float timeOut);

    void PushScreen(string screenName);

    bool PopScreen();

    void PushParameter(string key, object? value);

    bool PopParameter(string key);

    /// <summary>Completes <paramref name="parameters"/> in place, keeping its own values, and sends it.</summary>
    void LogEvent(string name, Dictionary<string, object?> parameters);

    void LogAdRevenue(
        AdNetwork mediationNetwork, string monetizationNetwork, double revenue, string currencyCode, AdFormat format,
        string adUnit);
}
