namespace Orvane;

/// <summary>The provider's typed analytics calls.</summary>
public interface IAnalyticsSdk
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenNameParameter = "screen_name";

    void LogEvent(string name, string key, int value);

    void LogEvent(string name, string key, long value);

    void LogEvent(string name, string key, double value);

    void LogEvent(string name, string key, string value);

    void LogEvent(string name, params SdkParameter[] parameters);
}

/// <summary>One parameter of a provider's event: a 64-bit integer, a 64-bit float or a text.</summary>
public readonly record struct SdkParameter
{
    public SdkParameter(string key, long value) => (Key, Value) = (key, value);

    public SdkParameter(string key, double value) => (Key, Value) = (key, value);

    public SdkParameter(string key, string value) => (Key, Value) = (key, value);

    public string Key { get; }

    public object Value { get; }
}
