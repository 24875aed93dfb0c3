/*
 * Fixes the stored text of the framework's saved records, so that a change of format which would
 * orphan existing saves fails here. Each entry of the table pairs a storage key with its literal
 * text, an action that leads to that text and a check for its effect. One theory runs an entry in
 * both directions, writing from fresh services and reading into new ones; the other starts from
 * partial records and reuses the same action and check.
 */
namespace Tests;

public class FrameworkRecordTests
{
    private static readonly Dictionary<string, Record> Records = new()
    {
        ["audio"] = new(
            """{"music_enabled":false,"sound_enabled":true,"music_volume":1.0,"sound_volume":0.25}""",
            shop => (shop.Audio.IsMusicEnabled, shop.Audio.SoundVolume) = (false, 0.25f),
            shop => shop.Audio is { IsMusicEnabled: false, SoundVolume: 0.25f }),
        ["store_manager"] = new(
            """{"balances":{"gold":250,"gem":12}}""",
            shop =>
            {
                shop.Store.SetBalance("gold", 250);
                shop.Store.AddBalance("gem", 12);
            },
            shop => (shop.Store.GetBalance("gold"), shop.Store.GetBalance("gem")) == (250, 12)),
        ["inventory_manager_data"] = new(
            """{"equipped_items":{"hat":"crown","shoes":"boots"}}""",
            shop =>
            {
                // The crown must be owned before it can be equipped. The shoes in the text are not
                // set here: they are part of the default outfit, which is written along with the
                // change.
                shop.Store.AddBalance("crown", 1);
                shop.Inventory.Equip("crown");
            },
            shop => shop.Inventory.GetEquippedItem("hat")?.Id == "crown"),
        ["level_manager_data"] = new(
            """{"modes":{"normal":{"is_unlocked":true,"levels":[{"stars":3,"scores":120,"is_rewarded":true},""" +
            """{"stars":0,"scores":0,"is_rewarded":false}]}}}""",
            shop =>
            {
                shop.Levels.GetMode("normal").Unlock();
                // Completing level 0 unlocks level 1, which is why the text has a second entry of
                // zeros and UnlockedLevels is 2.
                shop.Levels.CompleteLevel("normal", 0, 3, 120);
                shop.Levels.GetLevel("normal", 0).ClaimRewards();
            },
            shop => shop.Levels.GetMode("normal") is { IsUnlocked: true, UnlockedLevels: 2 } mode
                    && mode.GetLevel(0) is { Stars: 3, Scores: 120, IsRewarded: true }),
    };

    /// <summary>
    /// Rows carry the key alone, because a public theory method cannot take the private Record type
    /// as a parameter.
    /// </summary>
    public static TheoryData<string> Keys => [.. Records.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void ARecordIsWrittenAndReadAsItsLiteralText(string key)
    {
        var (text, change, isChanged) = Records[key];
        var fresh = new SampleServices();
        Assert.False(isChanged(fresh));

        change(fresh);

        Assert.Equal(text, fresh.Stored(key));
        // The text is given to new services, so the check can pass only through what was read from
        // it.
        Assert.True(isChanged(new SampleServices((key, text))));
    }

    [Theory]
    [InlineData("store_manager", "{}")]
    [InlineData("inventory_manager_data", """{"equipped_items":null}""")]
    [InlineData("inventory_manager_data", """{"equipped_items":{"hat":null}}""")]
    [InlineData("level_manager_data", """{"modes":{"normal":{"is_unlocked":true}}}""")]
    [InlineData("level_manager_data", """{"modes":{"normal":{"levels":[null]}}}""")]
    [InlineData("level_manager_data", """{"modes":{"normal":null}}""")]
    public void ARecordWithoutItsMapOrListCountsAsEmpty(string key, string text)
    {
        var services = new SampleServices((key, text));
        Assert.False(Records[key].IsChanged(services));

        // Besides loading without an exception, the services must still accept changes, so a null
        // map or list has to become a usable empty one.
        Records[key].Change(services);

        Assert.True(Records[key].IsChanged(services));
    }

    private sealed record Record(string Text, Action<SampleServices> Change, Predicate<SampleServices> IsChanged);
}
