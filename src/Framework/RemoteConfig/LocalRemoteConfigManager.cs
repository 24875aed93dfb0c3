using Orvane.Internal;

namespace Orvane;

/// <summary>The remote-configuration service that only ever answers its defaults.</summary>
public static class LocalRemoteConfigManager
{
    /// <summary>Assembles the service, not yet initialised.</summary>
    public sealed class Builder(IRemoteConfigManagerConfig? config = null)
    {
        public Dictionary<string, object?>? Defaults { get; set; } = config?.Defaults;

        public IRemoteConfigManager Build()
        {
            var bridge = new LocalRemoteConfigBridge(Defaults ?? []);
            return new BaseRemoteConfigManager(bridge, bridge);
        }
    }
}
