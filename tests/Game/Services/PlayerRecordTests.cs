/*
 * Pins the saved text of each player record and the rules for reading it back. `Records` pairs a
 * key with its exact text, a change that produces the text and a test that recognises the change;
 * the theories run over its keys. Each PlayerServices is a separate game over its own in-memory
 * save, so a record is read back by building a second one from the text. The remaining tests cover
 * unknown skins, skins bought through the inventory and boosters.
 */
using App;

namespace Tests;

public sealed class PlayerRecordTests
{
    /// <summary>
    /// The texts are compared character by character, so the order of members and the spelling of
    /// names count. A change to either would break saves that players already have.
    /// </summary>
    private static readonly Dictionary<string, Record> Records = new()
    {
        ["level_data"] = new(
            """{"currentLevel":12,"currentLevelId":40}""",
            player => (player.Levels.MaxLevel, player.Levels.CurrentLevelId) = (12, 40),
            player => player.Levels is { MaxLevel: 12, CurrentLevelId: 40 }),
        ["rate_manager"] = new(
            """{"complete":true}""",
            player => player.Rating.IsComplete = true,
            player => player.Rating.IsComplete),
        ["tutorial_manager"] = new(
            """{"flags":{"FirstMessages":true}}""",
            player => player.Tutorial.Completed(TutorialFlag.FirstMessages),
            player => player.Tutorial.IsCompleted(TutorialFlag.FirstMessages)),
        ["skin_data"] = new(
            """{"currentCharacterSkin":3,"ownedSkins":[0,2]}""",
            player =>
            {
                // Owning the same skin twice must list it once: `ownedSkins` is [0,2], not
                // [0,2,2]. Skin 3 is selected below without being added to the list.
                player.Heroes.SetOwned(CharacterSkin.Serena, true);
                player.Heroes.SetOwned(CharacterSkin.Serena, true);
                player.Heroes.CurrentSkin = CharacterSkin.Artemis;
            },
            player => player.Heroes.CurrentSkin == CharacterSkin.Artemis
                && player.Heroes.IsOwned(CharacterSkin.Serena)),
        ["skin_bomb_data"] = new(
            """{"currentBombSkin":7,"ownedSkins":[0,7]}""",
            player => (player.Bombs.CurrentSkin, player.Bombs.GetInfo(BombSkin.Frog).IsOwned) = (BombSkin.Frog, true),
            player => player.Bombs.GetInfo(BombSkin.Frog) is { IsSelected: true, IsOwned: true }),
        ["shop_booster"] = new(
            """{"boosters":{"Shield":2,"ThroughSoftBlock":1}}""",
            player =>
            {
                // The two Shield purchases add up to 2 under one key, which keeps the place of the
                // first purchase.
                player.Boosters.BuyBooster(BoosterType.Shield, 1);
                player.Boosters.BuyBooster(BoosterType.ThroughSoftBlock, 1);
                player.Boosters.BuyBooster(BoosterType.Shield, 1);
            },
            player => player.Boosters.CountBooster(BoosterType.Shield) == 2),
        ["lucky_wheel_manager"] = new(
            """{"_lastTimePoint":1798804800,"_remainCount":0,"_isGetFreeTicket":false}""",
            player => player.Wheel.EarnReward(),
            player => !player.Wheel.IsAvailable() && player.Wheel.GetRemainingTime() == 28800),
    };

    /// <summary>
    /// The theories receive keys and look the entries up themselves, since an entry holds delegates
    /// that make poor test data.
    /// </summary>
    public static TheoryData<string> Keys => [.. Records.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void ARecordIsWrittenAndReadAsItsLiteralText(string key)
    {
        var (text, change, isChanged) = Records[key];
        var fresh = new PlayerServices();
        // The check must fail on a fresh player, or its success further down would prove nothing.
        Assert.False(isChanged(fresh));
        Assert.Empty(fresh.Stored(key));

        change(fresh);

        Assert.Equal(text, fresh.Stored(key));
        // A second player built from the literal text proves reading apart from writing.
        Assert.True(isChanged(new PlayerServices((key, text))));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void ARecordWithoutItsMembersCountsAsEmpty(string key)
    {
        // An empty object parses but leaves every member out, so the change must work without a
        // list or map to start from.
        var player = new PlayerServices((key, "{}"));

        Records[key].Change(player);

        Assert.True(Records[key].IsChanged(player));
    }

    [Fact]
    public void ADamagedRecordStopsTheStartUpByName() => Assert.Contains(
        "shop_booster", Assert.Throws<ContentException>(() => new PlayerServices(("shop_booster", "{\"boo"))).Message);

    [Fact]
    public void WhatChangesNothingWritesNothing()
    {
        var player = new PlayerServices();

        (player.Levels.MaxLevel, player.Rating.IsComplete, player.Heroes.CurrentSkin) = (0, false, CharacterSkin.Zoro);
        player.Bombs.SetOwned(BombSkin.Default, true);
        player.Boosters.UseBooster(BoosterType.Heart, 1);

        // Each value set above equals the one already there, and no Heart is there to use, so
        // nothing may be stored.
        Assert.All(Records.Keys, key => Assert.Empty(player.Stored(key)));
    }

    [Fact]
    public void AnUnknownStoredSkinReadsAsTheDefault()
    {
        // 7 is no character skin, though it is a bomb skin (Frog), so the bomb record uses -1 as
        // its unknown value.
        var player = new PlayerServices(
            ("skin_data", """{"currentCharacterSkin":7,"ownedSkins":[0,7]}"""),
            ("skin_bomb_data", """{"currentBombSkin":-1,"ownedSkins":[0]}"""));

        Assert.Equal((CharacterSkin.Zoro, BombSkin.Default), (player.Heroes.CurrentSkin, player.Bombs.CurrentSkin));
        // The stored list does contain 7, yet asking about it throws: a bad value is forgiven in a
        // save but not in a call.
        Assert.Throws<ArgumentOutOfRangeException>("skin", () => player.Heroes.IsOwned((CharacterSkin)7));
    }

    [Fact]
    public void ABoughtSkinIsOwnedThroughTheInventoryAlone()
    {
        var player = new PlayerServices();
        var pig = player.Bombs.GetInfo(BombSkin.Pig);
        Assert.Equal(("Pig", 70, false), (pig.Name, pig.Cost, pig.IsOwned));

        player.Store.AddBalance(StoreItemId.Gold, 70);
        player.Inventory.Purchase(pig.Id);
        Assert.Equal([BombSkin.Default, BombSkin.Pig], player.Bombs.AllSkins.Where(player.Bombs.IsOwned));
        Assert.Empty(player.Stored("skin_bomb_data"));

        // The inventory still holds the skin, so clearing the flag has no effect.
        pig.IsOwned = false;
        Assert.True(pig.IsOwned);
    }

    [Fact]
    public void UsingMoreBoostersThanThereAreLeavesNoneAndTellsObservers()
    {
        var player = new PlayerServices(("shop_booster", """{"boosters":{"Heart":2}}"""));
        List<(BoosterType, int)> heard = [];
        // The count is taken inside the callback, which proves that it is already updated when
        // observers hear of it.
        player.Boosters.AddObserver(
            new() { OnNumBoosterChanged = type => heard.Add((type, player.Boosters.CountBooster(type))) });

        player.Boosters.UseBooster(BoosterType.Heart, 5);
        // No Fire is owned, so this call neither notifies anyone nor adds an entry to the record.
        player.Boosters.UseBooster(BoosterType.Fire, 1);

        Assert.Equal([(BoosterType.Heart, 0)], heard);
        Assert.Equal("""{"boosters":{"Heart":0}}""", player.Stored("shop_booster"));
    }

    /// <summary>
    /// Change must turn a fresh player's record into exactly Text, and IsChanged must be false
    /// before it and true after.
    /// </summary>
    private sealed record Record(string Text, Action<PlayerServices> Change, Predicate<PlayerServices> IsChanged);
}
