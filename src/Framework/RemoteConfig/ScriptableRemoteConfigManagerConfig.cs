namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the remote-configuration service.</summary>
public abstract class ScriptableRemoteConfigManagerConfig : ScriptableServiceConfig, IRemoteConfigManagerConfig
{
    public sealed override Type Service => typeof(IRemoteConfigManager);

    public abstract Dictionary<string, object?> Defaults { get; }

    public sealed override IServiceInitializer CreateInitializer(object[] services)
    {
        var manager = Build();
        return new ServiceInitializer(manager, () => manager.Initialize(BackendTimeOut));
    }

    protected abstract IRemoteConfigManager Build();
}

/// <summary>Answers only the authored entries.</summary>
public sealed class ScriptableLocalRemoteConfigManagerConfig(
    params ScriptableLocalRemoteConfigManagerConfig.Entry[] entries) : ScriptableRemoteConfigManagerConfig
{
    public override Dictionary<string, object?> Defaults =>
        entries.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);

    protected override IRemoteConfigManager Build() => new LocalRemoteConfigManager.Builder(this).Build();

    /// <summary>One key and its default, as text.</summary>
    public sealed record Entry(string Key, string Value);
}

/// <summary>Asks the provider, with the entries of <paramref name="defaultConfig"/> as defaults.</summary>
public sealed class ScriptableFirebaseRemoteConfigManagerConfig(
    IBackendSdk sdk, ScriptableLocalRemoteConfigManagerConfig defaultConfig) : ScriptableRemoteConfigManagerConfig
{
    public override Dictionary<string, object?> Defaults => defaultConfig.Defaults;

    protected override IRemoteConfigManager Build() => new FirebaseRemoteConfigManager.Builder(sdk, this).Build();
}
