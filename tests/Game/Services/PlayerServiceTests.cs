/*
 * Checks how skins and boosters behave when the save or a request does not fit: unknown stored
 * skins, skins bought through the inventory, and more boosters used than owned. Each test builds
 * its own PlayerServices, acts through the managers and then looks at the raw record.
 */
using App;

namespace Tests;

public sealed class PlayerServiceTests
{
    [Fact]
    public void AnUnknownStoredSkinReadsAsTheDefault()
    {
        // 7 is outside the character skins and -1 outside the bomb skins, so both selections fall
        // back to the default.
        var player = new PlayerServices(
            ("skin_data", """{"currentCharacterSkin":7,"ownedSkins":[0,7]}"""),
            ("skin_bomb_data", """{"currentBombSkin":-1,"ownedSkins":[0]}"""));

        Assert.Equal((CharacterSkin.Zoro, BombSkin.Default), (player.Heroes.CurrentSkin, player.Bombs.CurrentSkin));
        Assert.Throws<ArgumentOutOfRangeException>("skin", () => player.Heroes.IsOwned((CharacterSkin)7));
    }

    [Fact]
    public void ABoughtSkinIsOwnedThroughTheInventoryAlone()
    {
        var player = new PlayerServices();
        var pig = player.Bombs.GetInfo(BombSkin.Pig);
        Assert.Equal(("Pig", 600, false), (pig.Name, pig.Cost, pig.IsOwned));

        player.Store.SetBalance(StoreItemId.Gold, pig.Cost);
        player.Inventory.Purchase(pig.Id);
        Assert.Equal([BombSkin.Default, BombSkin.Pig], player.Bombs.AllSkins.Where(player.Bombs.IsOwned));
        // The purchase lives in the inventory, so the bomb skin record stays unwritten and
        // clearing the flag below cannot undo it.
        Assert.Empty(player.Stored("skin_bomb_data"));

        pig.IsOwned = false;
        Assert.True(pig.IsOwned);
    }

    [Fact]
    public void UsingMoreBoostersThanThereAreLeavesNoneAndTellsObservers()
    {
        var player = new PlayerServices(("shop_booster", """{"boosters":{"Heart":2}}"""));
        List<(BoosterType, int)> heard = [];
        player.Boosters.AddObserver(
            new() { OnNumBoosterChanged = type => heard.Add((type, player.Boosters.CountBooster(type))) });

        // Using 5 of 2 stops at 0 instead of going to -3, and observers hear of it once.
        player.Boosters.UseBooster(BoosterType.Heart, 5);
        player.Boosters.UseBooster(BoosterType.Fire, 1);

        Assert.Equal([(BoosterType.Heart, 0)], heard);
        Assert.Equal("""{"boosters":{"Heart":0}}""", player.Stored("shop_booster"));
    }
}
