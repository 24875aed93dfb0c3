namespace Orvane.Internal;

/// <summary>
/// Reads the provider's values. Each start activates what the last one fetched, so nothing changes in mid-game.
/// </summary>
public sealed class FirebaseRemoteConfigBridge(IBackendSdk sdk, IReadOnlyDictionary<string, object?> defaults)
    : RemoteConfigReader, IRemoteConfigBridge
{
    private IRemoteConfigSdk? _instance;

    protected override IRemoteConfigValues Source =>
        _instance ?? throw new ArgumentNullException(nameof(_instance), "The remote configuration is not ready");

    public async Task<bool> Initialize()
    {
        if (!await FirebaseInitializer.Initialize(sdk))
            return false;

        var instance = sdk.RemoteConfig;
        if (instance.LastFetchSucceeded)
            await instance.Activate();
        await instance.SetDefaults(defaults);
        _instance = instance;
        await instance.Fetch();
        return true;
    }
}
