using Orvane.Internal;

namespace Orvane;

/// <summary>The remote-configuration service that asks the provider and falls back on its defaults.</summary>
public static class FirebaseRemoteConfigManager
{
    /// <summary>Assembles the service, not yet initialised.</summary>
    public sealed class Builder(IBackendSdk sdk, IRemoteConfigManagerConfig? config = null)
    {
        public Dictionary<string, object?>? Defaults { get; set; } = config?.Defaults;

        public IRemoteConfigManager Build()
        {
            var defaults = Defaults ?? [];
            return new BaseRemoteConfigManager(
                new FirebaseRemoteConfigBridge(sdk, defaults), new LocalRemoteConfigBridge(defaults));
        }
    }
}
