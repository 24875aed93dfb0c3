using System.Diagnostics.CodeAnalysis;
using Orvane.Internal;

namespace Orvane;

/// <summary>One slot for each framework service. A service whose slot is empty is not built.</summary>
public sealed class ScriptableServiceLocatorConfigImpl : ScriptableServiceLocatorConfig
{
    private static readonly Type[] SlotServices =
    [
        typeof(IAnalyticsManager), typeof(IDataManager), typeof(ILogManager), typeof(ISceneManager),
        typeof(IAudioManager), typeof(IDialogManager), typeof(IInventoryManager), typeof(ILevelManager),
        typeof(IRemoteConfigManager), typeof(IStoreManager), typeof(IUpgradeManager), typeof(IAdsManager),
        typeof(IIapManager),
    ];

    public ScriptableAdsManagerConfig? AdsManager { get; set; }

    public ScriptableAnalyticsManagerConfig? AnalyticsManager { get; set; }

    public ScriptableDataManagerConfig? DataManager { get; set; }

    public ScriptableLogManagerConfig? LogManager { get; set; }

    public ScriptableSceneManagerConfig? SceneManager { get; set; }

    public ScriptableAudioManagerConfig? AudioManager { get; set; }

    public ScriptableDialogManagerConfig? DialogManager { get; set; }

    public ScriptableIapManagerConfig? IapManager { get; set; }

    public ScriptableInventoryManagerConfig? InventoryManager { get; set; }

    public ScriptableLevelManagerConfig? LevelManager { get; set; }

    public ScriptableRemoteConfigManagerConfig? RemoteConfigManager { get; set; }

    public ScriptableStoreManagerConfig? StoreManager { get; set; }

    public ScriptableUpgradeManagerConfig? UpgradeManager { get; set; }

    /// <summary>The filled slots. Their order here is the order of building within a wave.</summary>
    public override IServiceConfig[] Configs =>
    [
        .. new IServiceConfig?[]
        {
            AdsManager, AnalyticsManager, DataManager, LogManager, SceneManager, AudioManager, DialogManager,
            IapManager, InventoryManager, LevelManager, RemoteConfigManager, StoreManager, UpgradeManager,
        }.OfType<IServiceConfig>(),
    ];

    /// <summary>An authoring check: an extra configuration must not provide a service that has a slot.</summary>
    public static bool ValidateConfigs(ScriptableServiceConfig[] value, [NotNullWhen(false)] out string? message)
    {
        var duplicate = value.FirstOrDefault(config => SlotServices.Contains(config.Service));
        message = duplicate is null ? null : $"Duplicated type {duplicate.Service.FullName}";
        return message is null;
    }

    /// <summary>An authoring aid: gives the empty slots that need no settings their plainest configuration.</summary>
    public void FillDefaults()
    {
        AnalyticsManager ??= new ScriptableConsoleAnalyticsManagerConfig();
        DataManager ??= new ScriptableJsonDataManagerConfig();
        LogManager ??= new ScriptableConsoleLogManagerConfig();
        SceneManager ??= new ScriptableSceneManagerConfigImpl();
        if (AudioManager is not null)
            AdsManager ??= new ScriptableNullAdsManagerConfig();
    }
}
