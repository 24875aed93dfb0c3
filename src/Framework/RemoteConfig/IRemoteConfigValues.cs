namespace Orvane;

/// <summary>Typed reads of remote-configuration keys.</summary>
public interface IRemoteConfigValues
{
    bool GetBool(string key);

    long GetLong(string key);

    double GetDouble(string key);

    string GetString(string key);
}
