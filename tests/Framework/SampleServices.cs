/*
 * Builds a small world of store items, inventory, upgrades and one level, and starts the
 * framework's services over it. The base host comes first with the given records in its memory
 * files, then the configuration is put together, completed with defaults and provided to the
 * shared locator. When the constructor returns, start-up is over and the properties can be read.
 */
using Orvane.Internal;

namespace Tests;

/// <summary>The framework's services, started in the process-wide locator over a small economy of their own.</summary>
internal sealed class SampleServices : TestHost
{
    /// <summary>
    /// The records go into the files before the services start, so that start-up already finds
    /// them.
    /// </summary>
    public SampleServices(params ReadOnlySpan<(string Key, string Text)> records)
        : base(new HostSetup { Files = new MemoryFileStore().WithRecords(records) })
    {
        ScriptableStoreItemConfigImpl gold = new("gold"), gem = new("gem");
        ScriptableStoreItemConfigImpl key = new("key", costs: [new(gold, 5)], gains: [new(gem, 1)]);
        // Two keys at 5 gold and the chest's own 90 come to exactly 100 gold, the amount given to
        // the store manager below. Its gain of three keys is one more than it costs.
        ScriptableStoreItemConfigImpl chest = new("chest", costs: [new(key, 2), new(gold, 90)], gains: [new(key, 3)]);
        ScriptableInventoryItemConfigImpl cap = new("cap", "hat", "Cap"), boots = new("boots", "shoes", "Boots");
        ScriptableInventoryItemConfigImpl crown = new("crown", "hat", "Crown", "Shiny", new(gold, 60));
        // The two upgrade prices, 30 and 70, also add up to 100 gold.
        var sword = new ScriptableUpgradeItemConfigImpl(
            new ScriptableItemImpl("sword", "Sword"), [new(gold, 30), new(gold, 70)]);

        var config = new ScriptableServiceLocatorConfigImpl
        {
            StoreManager = new([gold, gem, key, chest], [new(gold, 100)]),
            InventoryManager = new ScriptableInventoryManagerConfigImpl([cap, boots, crown], [cap, boots]),
            UpgradeManager = new([sword]),
            LevelManager = new ScriptableLevelManagerConfigImpl([new("normal", 1, [new(), new(), new()])]),
            AudioManager = new ScriptableAudioManagerConfigImpl(null, []),
            DialogManager = new ScriptableDialogManagerConfigImpl(),
        };
        // Fills the slots left open above and so must run before the configuration is provided.
        config.FillDefaults();
        Await(ServiceLocator.Instance.ProvideWith(config));
    }

    /// <summary>
    /// Resolved anew on each read from the process-wide locator, so these properties do not belong
    /// to one instance alone.
    /// </summary>
    public IStoreManager Store => ServiceLocator.Instance.Resolve<IStoreManager>();

    public IInventoryManager Inventory => ServiceLocator.Instance.Resolve<IInventoryManager>();

    public IUpgradeManager Upgrades => ServiceLocator.Instance.Resolve<IUpgradeManager>();

    public ILevelManager Levels => ServiceLocator.Instance.Resolve<ILevelManager>();

    public IAudioManager Audio => ServiceLocator.Instance.Resolve<IAudioManager>();

    public string Stored(string key) => Host.Preferences.Get(key);
}
