namespace Orvane.Internal;

/// <summary>Base of the classes that pass every read on to a source of their choosing.</summary>
public abstract class RemoteConfigReader : IRemoteConfigValues
{
    protected abstract IRemoteConfigValues Source { get; }

    public bool GetBool(string key) => Source.GetBool(key);

    public long GetLong(string key) => Source.GetLong(key);

    public double GetDouble(string key) => Source.GetDouble(key);

    public string GetString(string key) => Source.GetString(key);
}
