/*
 * Pins the saved text of the player's records, including audio, balances, equipment and level
 * modes, and how damaged or partial text is treated. `Records` holds the exact text for a key, a
 * change that produces it and a check that recognises it, and the theories run over its keys. Text
 * is read back by building a new PlayerServices from it. Cut-off text must stop the start, while
 * missing or null members count as empty and can still be changed.
 */
using App;

namespace Tests;

public sealed class StoredRecordTests
{
    /// <summary>
    /// Saves already written depend on these literals. The whole record is stored, so values the
    /// change leaves alone, such as `music_volume`, appear as well.
    /// </summary>
    private static readonly Dictionary<string, Record> Records = new()
    {
        ["audio"] = new(
            """{"music_enabled":false,"sound_enabled":true,"music_volume":1.0,"sound_volume":0.25}""",
            player => (player.Audio.IsMusicEnabled, player.Audio.SoundVolume) = (false, 0.25f),
            player => player.Audio is { IsMusicEnabled: false, SoundVolume: 0.25f }),
        ["store_manager"] = new(
            """{"balances":{"gold":250,"gem":12,"remove_ads":1}}""",
            player =>
            {
                // Gold and gems do not start at zero, so they are set outright; `remove_ads` can
                // simply be added to.
                player.Store.SetBalance("gold", 250);
                player.Store.SetBalance("gem", 12);
                player.Store.AddBalance("remove_ads", 1);
            },
            player => (player.Store.GetBalance("gold"), player.Store.GetBalance("gem")) == (250, 12)),
        ["inventory_manager_data"] = new(
            """{"equipped_items":{"hero":"skin_hero_3","bomb":"skin_bomb_0"}}""",
            player =>
            {
                // The skin is put into the store balance first so that it is owned when it is
                // equipped. The bomb in the text is the default one, saved along with the hero.
                player.Store.AddBalance("skin_hero_3", 1);
                player.Inventory.Equip("skin_hero_3");
            },
            player => player.Inventory.GetEquippedItem("hero")?.Id == "skin_hero_3"),
        ["level_manager_data"] = new(
            """{"modes":{"normal":{"is_unlocked":true,"levels":[{"stars":3,"scores":120,"is_rewarded":true},""" +
            """{"stars":0,"scores":0,"is_rewarded":false}]}}}""",
            player =>
            {
                // Finishing level 0 with 3 stars and 120 points fills the first entry. The second,
                // all zeros, is the level that is open but not yet played, hence the check for 2
                // unlocked levels.
                player.Modes.GetMode("normal").Unlock();
                player.Modes.CompleteLevel("normal", 0, 3, 120);
                player.Modes.GetLevel("normal", 0).ClaimRewards();
            },
            player => player.Modes.GetMode("normal") is { IsUnlocked: true, UnlockedLevels: 2 } mode
                && mode.GetLevel(0) is { Stars: 3, Scores: 120, IsRewarded: true }),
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
                // The repeated call must not list skin 2 twice.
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
                // Shield is bought on both sides of the other booster to show that its count grows
                // in place, 1 + 1 = 2.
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
    /// Only keys are handed to the theories; the delegates stay in `Records`.
    /// </summary>
    public static TheoryData<string> Keys => [.. Records.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void ARecordIsWrittenAndReadAsItsLiteralText(string key)
    {
        var (text, change, isChanged) = Records[key];
        var fresh = new PlayerServices();
        // Stored text is not checked here, because start-up has already written
        // `level_manager_data`.
        Assert.False(isChanged(fresh));

        change(fresh);

        Assert.Equal(text, fresh.Stored(key));
        // Reading is tried on a new player, so nothing left in the first one's memory can make it
        // pass.
        Assert.True(isChanged(new PlayerServices((key, text))));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void ARecordWithoutItsMembersCanBeChanged(string key)
    {
        var player = new PlayerServices((key, "{}"));

        // The change has to create the missing maps and lists itself.
        Records[key].Change(player);

        Assert.True(Records[key].IsChanged(player));
    }

    [Theory]
    [InlineData("store_manager", """{"balances":null}""")]
    [InlineData("inventory_manager_data", """{"equipped_items":null}""")]
    [InlineData("inventory_manager_data", """{"equipped_items":{"hero":null}}""")]
    [InlineData("level_manager_data", """{"modes":{"normal":{"is_unlocked":true}}}""")]
    [InlineData("level_manager_data", """{"modes":{"normal":{"levels":[null]}}}""")]
    [InlineData("level_manager_data", """{"modes":{"normal":null}}""")]
    public void ARecordWithoutItsMapOrListCountsAsEmpty(string key, string text)
    {
        // The nulls sit at different depths: the map, an entry in it, or an item of a list. Each
        // must start without an error and read as unchanged. A mode marked unlocked but without
        // levels also counts as empty.
        var player = new PlayerServices((key, text));
        Assert.False(Records[key].IsChanged(player));

        Records[key].Change(player);

        Assert.True(Records[key].IsChanged(player));
    }

    /// <summary>
    /// Dropping the last character removes the closing brace, so {"complete":true} becomes
    /// {"complete":true and no longer parses. Assert.Throws wants this exact exception type, so one
    /// wrapped in an AggregateException would fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void ADamagedRecordStopsTheStartUpByName(string key) => Assert.StartsWith(
        $"memory/preferences.json: The record \"{key}\"",
        Assert.Throws<DamagedRecordException>(() => new PlayerServices((key, Records[key].Text[..^1]))).Message);

    [Fact]
    public void WhatChangesNothingWritesNothing()
    {
        var player = new PlayerServices();

        (player.Levels.MaxLevel, player.Rating.IsComplete, player.Heroes.CurrentSkin) = (0, false, CharacterSkin.Zoro);
        // The default bomb skin is already owned and there is no Heart to use, so these calls have
        // nothing to save.
        player.Bombs.SetOwned(BombSkin.Default, true);
        player.Boosters.UseBooster(BoosterType.Heart, 1);

        // Unlocking each mode's first levels is a change that start-up itself makes.
        Assert.Equal(["level_manager_data"], Records.Keys.Where(key => player.Stored(key) != ""));
    }

    /// <summary>
    /// IsChanged need not look at each member; the comparison with Text covers the rest.
    /// </summary>
    private sealed record Record(string Text, Action<PlayerServices> Change, Predicate<PlayerServices> IsChanged);
}
