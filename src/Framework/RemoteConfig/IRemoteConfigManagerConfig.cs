namespace Orvane;

/// <summary>The value of every remote-configuration key when nothing else is known.</summary>
public interface IRemoteConfigManagerConfig
{
    Dictionary<string, object?> Defaults { get; }
}
