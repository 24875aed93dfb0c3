/*
 * Gives service tests a running game over an in-memory save and short names for its services. The
 * constructor starts the game, then builds the tutorial and level managers on the same data
 * manager and waits for both. A damaged record therefore throws from the constructor, whichever
 * service reads it.
 */
using App;
using Orvane.Internal;

namespace Tests;

/// <summary>The services that keep a record, over a given save, with the two that the game does not start.</summary>
internal sealed class PlayerServices
{
    public PlayerServices(params ReadOnlySpan<(string Key, string Text)> records)
    {
        Host = TestGame.Start(setup: new HostSetup { Files = new MemoryFileStore().WithRecords(records) });
        var data = Host.Service<IDataManager>();
        Tutorial = new DefaultTutorialManager(data);
        // The single mode "normal" has two levels, which bounds what its stored record can hold.
        Modes = new LevelManager(data, new ScriptableLevelManagerConfigImpl([new("normal", 1, [new(), new()])]));
        Host.Await(Task.WhenAll(Tutorial.Initialize(), Modes.Initialize()));
    }

    public TestGame Host { get; }

    public ITutorialManager Tutorial { get; }

    /// <summary>
    /// Stars and scores per mode, kept apart from the player's overall progress in Levels.
    /// </summary>
    public ILevelManager Modes { get; }

    public IAudioManager Audio => Host.Service<IAudioManager>();

    public IStoreManager Store => Host.Service<IStoreManager>();

    public IInventoryManager Inventory => Host.Service<IInventoryManager>();

    public ILevelService Levels => Host.Service<ILevelService>();

    public IRateManager Rating => Host.Service<IRateManager>();

    public IHeroSkinManager Heroes => Host.Service<IHeroSkinManager>();

    public IBombSkinManager Bombs => Host.Service<IBombSkinManager>();

    public IShopBoosterManager Boosters => Host.Service<IShopBoosterManager>();

    public ILuckyWheelManager Wheel => Host.Service<ILuckyWheelManager>();

    public int Tickets => Store.GetBalance(StoreItemId.LuckyWheelTicket);

    /// <summary>
    /// Reads the raw text behind the services; a record that was never written comes back as an
    /// empty string.
    /// </summary>
    public string Stored(string key) => Host.Host.Preferences.Get(key);
}
