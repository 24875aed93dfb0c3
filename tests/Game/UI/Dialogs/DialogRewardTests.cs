/*
 * Plays each rewarding dialog to its end and compares what it showed with what the services then
 * hold. The usual path is to start a game, open a dialog with its properties set, press a button,
 * finish or cancel the ad, await the result and read balances, boosters, skins or events. Balances
 * are read as absolute amounts, so tests that compare gold or gems begin with none.
 */
using App;

namespace Tests;

/// <summary>What the dialogs promise, and what they then grant.</summary>
public class DialogRewardTests
{
    /// <summary>
    /// Levels count from 0 and ten make a stage: 13 is stage 2, level 4, shown as "2-4", while the
    /// boss level 29 shows only its stage, "3". Watching the ad doubles 100 gold and 10 gems to 200
    /// and 20. The boss rows expect one of each granted booster without the ad and two with it.
    /// </summary>
    [Theory]
    [InlineData(0, false, "reject", "LEVEL COMPLETE", "1-1", 100, 10, 0)]
    [InlineData(13, false, "ads", "LEVEL COMPLETE", "2-4", 200, 20, 0)]
    [InlineData(29, true, "reject", "STAGE COMPLETE", "3", 100, 10, 1)]
    [InlineData(59, true, "ads", "STAGE COMPLETE", "6", 200, 20, 2)]
    public void ACompletedLevelPaysOnce(
        int level, bool isBoss, string button, string title, string name, int gold, int gems, int boosters)
    {
        var game = StartPenniless();
        var dialog = game.Open<LevelCompletedDialog>(d => (d.Level, d.IsMapBoss) = (level, isBoss));
        // The first argument of Subset is the superset, so other texts may be on screen too. The
        // plain amounts 100 and 10 are expected even in the rows that go on to double them.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { title, name, "100", "10" });

        // The spot is taken before the first press, so the second goes to the same place whatever
        // lies there by then. A reward paid twice would show in the balances below.
        var point = game.FindWidget(button)!.CanvasRect.Center;
        game.ClickAt(point);
        game.ClickAt(point);
        if (button == "ads")
            game.WatchAd();

        Assert.Equal(
            button == "ads" ? LevelCompletedDialogResult.DoubleReward : LevelCompletedDialogResult.NormalReward,
            game.Await(dialog.GetResult()));
        Assert.Equal((gold, gems), (game.Balance("gold"), game.Balance("gem")));
        Assert.Equal(button == "ads" ? 1 : 0, game.Balance("ad_complete_bonus"));
        Assert.Equal([$"level_completed_dialog/{button}"], game.Clicks);
        // Going through the whole enum also proves that the booster types outside the four named
        // ones stay at zero.
        Assert.All(Enum.GetValues<BoosterType>(), type => Assert.Equal(
            type is BoosterType.Heart or BoosterType.Shield or BoosterType.ThroughBomb or BoosterType.ThroughSoftBlock
                ? boosters
                : 0,
            game.Service<IShopBoosterManager>().CountBooster(type)));
    }

    [Theory]
    [InlineData(NotEnoughDialog.DialogType.NotEnoughCoin, "gold", "gem")]
    [InlineData(NotEnoughDialog.DialogType.NotEnoughGem, "gem", "gold")]
    public void TheNotEnoughDialogGrantsTheAmountItShows(NotEnoughDialog.DialogType type, string lacking, string other)
    {
        var game = StartPenniless();
        var dialog = game.Open<NotEnoughDialog>(d => d.Type = type);
        // Exactly one text may start with a plus. It is kept and later compared with a plus and
        // the final balance, which equals the grant because the balance began at 0.
        var promise = Assert.Single(game.Texts, text => text.StartsWith('+'));
        Assert.Equal(1, game.Sound.Count("not-enough-coin-gem"));

        game.Click("ads");
        game.WatchAd();

        Assert.Equal(NotEnoughDialogResult.WatchAds, game.Await(dialog.GetResult()));
        Assert.Equal((promise, 0), ($"+{game.Balance(lacking)}", game.Balance(other)));
    }

    [Fact]
    public void AReviveIsReportedInOrder()
    {
        var game = TestGame.Start();
        var dialog = game.Open<LevelFailedDialog>();
        // Events from starting the game and opening the dialog are skipped by this count, so that
        // only the revive's own are compared.
        var before = game.Events.Count;

        game.Click("ads");
        game.WatchAd();

        Assert.Equal(LevelFailedDialogResult.Revive, game.Await(dialog.GetResult()));
        Assert.Equal(1, game.Balance("ad_fail_retry"));
        // The order matters: the click comes first, then the finished ad, and the store entry
        // last. Events of other screens are filtered out.
        Assert.Equal(
            ["track_click", "conv_rewarded_completed", "track_ad", "track_store"],
            game.Events.Skip(before).Where(e => e["screen"] == "level_failed_dialog").Select(e => e.Name));
    }

    [Fact]
    public void TheOfferedSkinIsShownAndThenOwned()
    {
        var game = TestGame.Start();
        var dialog = game.Open<FreeSkinDialog>(d => d.Skin = CharacterSkin.Serena);
        // An undefined enum value is refused and leaves the dialog as it was, so the rig still
        // wears Serena's skin on the next line.
        Assert.Throws<ArgumentOutOfRangeException>(() => dialog.Skin = (CharacterSkin)7);
        Assert.Equal("Skin Green", dialog.Object.FindInChildren<RigView>()!.Skin);
        // The skin is changed while the dialog is open, and the grant must follow the latest
        // value, not the one it opened with.
        dialog.Skin = CharacterSkin.Oriana;
        Assert.False(game.Service<IHeroSkinManager>().IsOwned(CharacterSkin.Oriana));

        game.Click("ads");
        game.WatchAd();

        Assert.Equal(FreeSkinDialogResult.Rewarded, game.Await(dialog.GetResult()));
        Assert.Equal(1, game.Sound.Count("rewarded"));
        // Asking a restarted game proves that the ownership was saved and not just held in memory.
        Assert.True(game.Restart().Service<IHeroSkinManager>().IsOwned(CharacterSkin.Oriana));
    }

    [Fact]
    public void AfterAGameOverTheWheelIsFreeOnceAndThenCostsAnAd()
    {
        // With no tickets in the save, the first turn can only come from the dialog's free one.
        var game = TestGame.Start(save => save.Tickets = 0);
        var dialog = game.Open<GameOverDialog>();
        Assert.False(dialog.EnableIconAds);

        game.Click("ads");
        game.Expect<LuckyWheelDialog>();
        // The ticket is removed and the reward earned through the services instead of by spinning
        // the wheel.
        game.Service<IStoreManager>().SetBalance("lucky_wheel_ticket", 0);
        game.Service<ILuckyWheelManager>().EarnReward();
        game.ClickWhenReady("close");
        // The ad icon appears only some time after the wheel is closed, hence the wait instead of
        // a direct check.
        game.WaitUntil(() => dialog.EnableIconAds);

        game.Click("ads");
        game.CloseAd();
        game.ClickWhenReady("ok");
        Assert.Null(game.Find<LuckyWheelDialog>());

        game.ClickWhenReady("ads");
        game.WatchAd();
        game.Expect<LuckyWheelDialog>();
        // A watched ad is worth exactly one ticket, and the game over dialog stays open under the
        // wheel.
        Assert.Equal(1, game.Balance("lucky_wheel_ticket"));
        Assert.True(dialog.IsActive);
    }

    [Fact]
    public void ARewardMessageShowsOnlyItsOwnRewardAndClosesByItself()
    {
        var game = TestGame.Start();
        var dialog = game.Open<RewardInfoDialog>(d => d.Type = RewardInfoDialog.DialogType.RewardLevelCompleteX2Reward);
        // The whole sequence is compared, so an amount belonging to another reward type would fail
        // here.
        Assert.Equal(["+200", "+20"], game.Texts.Where(text => text.StartsWith('+')));

        game.ClickAt(Vector2.Zero);
        game.Wait(1.4f);
        Assert.True(dialog.IsActive);
        // The press must not close the message early. It is still there after 1.4 seconds and must
        // end within 0.45 more, so about 1.85 seconds after the press at the latest.
        game.Await(dialog.Wait(), limit: 0.45f);
    }

    private static TestGame StartPenniless() => TestGame.Start(save => (save.Gold, save.Gems) = (0, 0));
}
