namespace Orvane;

/// <summary>Typed settings that can be changed from outside the game, with local defaults that always work.</summary>
[Service(typeof(IRemoteConfigManager))]
public interface IRemoteConfigManager : IRemoteConfigValues
{
    /// <param name="timeOut">Seconds to wait for the back end before going on with the defaults.</param>
    Task Initialize(float timeOut);
}
