namespace Orvane.Internal;

/// <summary>Reads from the fallback until the main back end has answered that it is ready.</summary>
public sealed class BaseRemoteConfigManager(IRemoteConfigBridge bridge, IRemoteConfigBridge fallbackBridge)
    : RemoteConfigReader, IRemoteConfigManager
{
    private readonly BackendConnection _connection = new(bridge.Initialize);

    protected override IRemoteConfigValues Source => _connection.IsReady ? bridge : fallbackBridge;

    public Task Initialize(float timeOut) => _connection.Initialize(timeOut);
}
