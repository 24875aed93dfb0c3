namespace Orvane.Internal;

/// <summary>A source of remote-configuration values.</summary>
public interface IRemoteConfigBridge : IRemoteConfigValues
{
    /// <returns>Whether the back end is ready to be read.</returns>
    Task<bool> Initialize();
}
