/*
 * Checks what a start of the whole game accepts, refuses and keeps. The first tests restart a game
 * to see what was saved, and the damaged-save test proves that a failed start leaves the file
 * alone. The configuration test spoils one bundled file at a time and expects an error naming the
 * file and the entry. The last test guards the prices in the shipped store.
 */
using App;

namespace Tests;

public class StartUpTests
{
    [Fact]
    public void AFirstRunHasTheDefaultBalancesAndSavesNothing()
    {
        var game = TestGame.Start();
        // A frame is run first, so that a save left pending by the start would show up.
        game.Frame();

        Assert.Equal((300, 20), (game.Balance(StoreItemId.Gold), game.Balance(StoreItemId.Gem)));
        Assert.Equal(0, game.Service<ILevelService>().MaxLevel);
        Assert.Null(game.Files.Read(Preferences.FileName));
    }

    [Fact]
    public void WhatAPlayerBoughtIsStillThereAfterARestart()
    {
        var game = TestGame.Start(save => (save.Gold, save.Gems, save.MaxLevel) = (500, 30, 4));
        // The order matters: the pack turns all 30 gems into 300 gold, and 500 + 300 just covers
        // the skin's price of 800.
        Assert.True(game.Service<IStoreManager>().Purchase(StoreItemId.GoldPack0).Success);
        Assert.True(game.Service<IInventoryManager>().Purchase(InventoryItemId.HeroSkin3).Success);

        game = game.Restart();

        Assert.Equal((0, 0), (game.Balance(StoreItemId.Gold), game.Balance(StoreItemId.Gem)));
        Assert.Equal(4, game.Service<ILevelService>().MaxLevel);
        Assert.True(game.Service<IHeroSkinManager>().IsOwned(CharacterSkin.Artemis));
    }

    [Theory]
    [InlineData("audio")]
    [InlineData("store_manager")]
    [InlineData("inventory_manager_data")]
    [InlineData("lucky_wheel_manager")]
    public void ADamagedRecordStopsTheStartUpByNameAndLeavesTheSaveAlone(string key)
    {
        var files = new MemoryFileStore().WithRecords((key, "{\"cut"));
        var saved = files.Read(Preferences.FileName);

        var error = Assert.Throws<DamagedRecordException>(() => TestGame.Start(setup: new HostSetup { Files = files }));
        // Start threw and returned no game, so the frame is run through the current host. Even
        // then the damaged save must not be overwritten.
        Host.Current.Frame(TestHost.FrameSeconds);

        Assert.StartsWith($"memory/preferences.json: The record \"{key}\"", error.Message);
        Assert.Equal(saved, files.Read(Preferences.FileName));
    }

    // Each case spoils the shipped file in one place. Single quotes stand for double ones.
    [Theory]
    [InlineData("store", "'id': 'gem_pack_1'", "'id': 'gem_pack_0'", "'gem_pack_0' is listed twice")]
    [InlineData("store", "'ad_fail_retry'", "'ad_retry'", "'ad_fail_retry' is missing")]
    [InlineData("store", "{ 'id': 'ad_fail_retry' }", "null", "'entry 33' has no id")]
    [InlineData("store", "'gem': 80", "'gems': 80", "'gem_pack_0' names the unknown item 'gems'")]
    [InlineData("store", "'gem': 80", "'gem': -80", "'gem_pack_0' has a negative amount")]
    [InlineData("store", "'gem': 80", "'gem': 'many'", "items[4].gains.gem")]
    [InlineData("store", "'gem': 20 ", "'gold': 20 ", "defaultBalances.gold")]
    [InlineData("store", "'name': 'Gems'", "'gains': { 'gem_pack_0': 1 }", "cycle of gains: gem > gem_pack_0 > gem")]
    [InlineData("store", "'name': 'Gold'", "'costs': { 'gold': 1 }", "cycle of costs: gold > gold")]
    [InlineData("store", "{ 'gem': 80 }", "{}", "'gem_pack_0' needs a gain of 'gem'")]
    [InlineData("store", "{ 'gem': 110 }", "null", "'lucky_wheel_ticket_pack_1' needs a cost in 'gem'")]
    [InlineData("inventory", "'gold': 800", "'gold': -1", "'skin_hero_3' has a negative price")]
    [InlineData("inventory", "'skin_bomb_0']", "'skin_hero_1']", "'skin_hero_1' is a second default")]
    [InlineData("inventory", "'skin_bomb_0']", "'skin_bomb_9']", "'skin_bomb_9' is equipped by default but")]
    [InlineData("inventory", "': [\n", "': [{'id':'gem','category':'c','name':'n','gold':1},", "'gem' is a store item")]
    [InlineData("audio", "'clip': 'click'", "'clip': 'clack'", "'Click' names the unknown clip")]
    [InlineData("audio", "'menu', 'volume': 0.", "'menu', 'volume': 1.", "'Menu' needs a volume")]
    [InlineData("audio", "'entries': [", "'entries': [{'id':'Boo','clip':'click'},", "'Boo' is not a sound")]
    [InlineData("remote-defaults", "0", "'wide'", "level_layout")]
    public void ABadConfigurationIsRefusedWithItsFileAndEntry(string name, string good, string bad, string problem)
    {
        var path = $"config/{name}.json";
        // Double quotes become single ones so that the patterns match, and are turned back
        // afterwards. An apostrophe in a shipped file would thus come out as a double quote.
        // Replace changes every match, so a pattern must be narrow: the space after 'gem': 20
        // keeps it from matching 200. The pattern ending in \n needs plain line feeds in the file.
        var text = Assets.Bundled.ReadText(path).Replace('"', '\'').Replace(good, bad).Replace('\'', '"');
        var assets = Assets.Bundled.With(path, text);

        var error = Assert.Throws<ContentException>(() => TestGame.Start(setup: new HostSetup { Assets = assets }));

        Assert.Equal(path, error.File);
        // The expected problem is written with single quotes too, so it gets the same swap.
        Assert.Contains(problem.Replace('\'', '"'), error.Problem);
    }

    [Theory]
    [InlineData("gold_pack_", 6, StoreItemId.Gold)]
    [InlineData("lucky_wheel_ticket_pack_", 3, StoreItemId.LuckyWheelTicket)]
    public void ABiggerPackIsAlwaysTheBetterDeal(string prefix, int count, string gain)
    {
        var store = TestGame.Start().Service<IStoreManager>();

        // Gain per gem for packs 0 to count - 1. The cast keeps fractions that integer division
        // would drop and that may be all that sets two packs apart.
        var deals = Enumerable.Range(0, count).Select(i => prefix + i)
            .Select(id => (double)store.GetGain(id, gain) / store.GetCost(id, StoreItemId.Gem)).ToList();

        // The sorted list without duplicates equals the original only if each rate is higher than
        // the one before; two equal rates would make it shorter.
        Assert.Equal(deals.Distinct().Order(), deals);
    }
}
