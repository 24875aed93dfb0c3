using App;
using Orvane.Internal;

namespace Tests;

/// <summary>The persistent services over a save, with a store that sells only the pig bomb, for 70 gold.</summary>
internal sealed class PlayerServices
{
    public PlayerServices(params ReadOnlySpan<(string Key, string Text)> records)
    {
        Host = new TestHost(new HostSetup { Files = new MemoryFileStore().WithRecords(records) });
        var data = new JsonDataManager();
        var gold = new ScriptableStoreItemConfigImpl(StoreItemId.Gold);
        var ticket = new StoreItemConfig(StoreItemId.LuckyWheelTicket);
        var pig = new ScriptableInventoryItemConfigImpl("skin_bomb_3", "bomb", "Pig", cost: new(gold, 70));
        Store = new StoreManager(new MultiAnalyticsManager([]), data, "store", [gold, ticket], []);
        Inventory = new InventoryManager(data, Store, new ScriptableInventoryManagerConfigImpl([pig]));
        Levels = new DefaultLevelService(data);
        Rating = new DefaultRateManager(data);
        Tutorial = new DefaultTutorialManager(data);
        Heroes = new DefaultHeroSkinManager(data, Inventory);
        Bombs = new DefaultBombSkinManager(data, Inventory);
        Boosters = new DefaultShopBoosterManager(data);
        Wheel = new DefaultLuckyWheelManager(data, Store);
        Host.Await(Task.WhenAll(
            Levels.Initialize(), Rating.Initialize(), Tutorial.Initialize(), Heroes.Initialize(), Bombs.Initialize(),
            Boosters.Initialize(), Wheel.Initialize()));
    }

    public TestHost Host { get; }

    public StoreManager Store { get; }

    public InventoryManager Inventory { get; }

    public DefaultLevelService Levels { get; }

    public DefaultRateManager Rating { get; }

    public DefaultTutorialManager Tutorial { get; }

    public DefaultHeroSkinManager Heroes { get; }

    public DefaultBombSkinManager Bombs { get; }

    public DefaultShopBoosterManager Boosters { get; }

    public DefaultLuckyWheelManager Wheel { get; }

    public int Tickets => Store.GetBalance(StoreItemId.LuckyWheelTicket);

    public string Stored(string key) => Host.Host.Preferences.Get(key);
}
