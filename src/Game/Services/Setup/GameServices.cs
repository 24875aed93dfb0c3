/*
 * Gathers the settings of the framework's services into one configuration object, most of them
 * read and checked by the Load methods of the config records. Host.Current has to be ready first,
 * since it supplies the assets, files and console.
 */
using Orvane.Internal;

namespace App;

/// <summary>Which framework services the game runs, over which back ends and with what settings.</summary>
public static class GameServices
{
    /// <exception cref="ContentException">A file in content/config cannot be used.</exception>
    public static ScriptableServiceLocatorConfigImpl CreateConfig()
    {
        var host = Host.Current;

        var backend = new OfflineBackend(host.Files, host.Console);
        // Loaded ahead of the rest because products and inventory are checked against its items: a
        // product must match one, a skin must not. The same object then configures the store
        // itself.
        var store = StoreFile.Load(host.Assets);
        return new ScriptableServiceLocatorConfigImpl
        {
            AdsManager = AdsFile.Load(host.Assets),
            AnalyticsManager = new ScriptableFirebaseAnalyticsManagerConfig(backend),
            DataManager = new ScriptableJsonDataManagerConfig(),
            LogManager = new ScriptableFirebaseLogManagerConfig(backend),
            SceneManager = new ScriptableSceneManagerConfigImpl(),
            AudioManager = AudioFile.Load(host),
            DialogManager = new ScriptableDialogManagerConfigImpl(GameDialogs.Templates),
            IapManager = ProductsFile.Load(host.Assets, store),
            InventoryManager = InventoryFile.Load(host.Assets, store),
            RemoteConfigManager =
                new ScriptableFirebaseRemoteConfigManagerConfig(backend, RemoteDefaultsFile.Load(host.Assets)),
            StoreManager = store,
        };
    }
}
