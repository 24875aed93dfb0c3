/*
 * Adds context to analytics calls and sends them through BackendConnection to the bridge. The
 * screen stack and the global parameters are read when a call is made, not when it is delivered,
 * so a held call keeps the context of its own moment. Pushing or popping a screen reports the new
 * top the same way.
 */
namespace Orvane.Internal;

/// <summary>Keeps the screen stack and the global parameters, and holds calls until its back end is ready.</summary>
public sealed class BaseAnalyticsManager(IAnalyticsBridge bridge) : IAnalyticsManager
{
    private readonly BackendConnection _connection = new(bridge.Initialize);
    private readonly Dictionary<string, object?> _parameters = [];
    private readonly Stack<string> _screens = new();

    public Task Initialize(float timeOut) => _connection.Initialize(timeOut);

    public void PushScreen(string screenName)
    {
        _screens.Push(screenName);
        LogCurrentScreen();
    }

    public bool PopScreen()
    {
        if (!_screens.TryPop(out _))
            return false;
        LogCurrentScreen();
        return true;
    }

    public void PushParameter(string key, object? value) => _parameters[key] = value;

    public bool PopParameter(string key) => _parameters.Remove(key);

    public void LogEvent(string name, Dictionary<string, object?> parameters)
    {
        // TryAdd lets the event's own values win over global ones, and both over the screen: with
        // level=3 passed and level=1 global, 3 is sent.
        foreach (var (key, value) in _parameters)
            parameters.TryAdd(key, value);
        if (_screens.TryPeek(out var screen))
            parameters.TryAdd("screen", screen);
        _connection.Send(() => bridge.LogEvent(name, parameters));
    }

    public void LogAdRevenue(
        AdNetwork mediationNetwork, string monetizationNetwork, double revenue, string currencyCode, AdFormat format,
        string adUnit)
    {
        // A copy, because _parameters can change before a held call runs.
        var extra = new Dictionary<string, object?>(_parameters);
        _connection.Send(() =>
            bridge.LogAdRevenue(mediationNetwork, monetizationNetwork, revenue, currencyCode, format, adUnit, extra));
    }

    private void LogCurrentScreen()
    {
        // Gives null once the last screen has been popped.
        _screens.TryPeek(out var screen);
        _connection.Send(() => bridge.LogScreen(screen));
    }
}
