/*
 * Wins levels and follows the chain of dialogs after them up to the next level, the map or a boss
 * banner. Win leaves the game with the level completed; the tests then press their way through the
 * reward, rating or free skin dialogs and ads, and NextLevel returns the index of the level that
 * opens. Level indices count from 0, and the save given at the start decides which dialogs come
 * up.
 */
using App;

namespace Tests;

public sealed class CompletionTests
{
    [Fact]
    public void TheFirstLevelIsSavedAtOnceAndLeadsOnWithoutARatingOrAnAd()
    {
        var game = TestGame.Start(save => save.Gold = 0).PlayLevel(0).Win();
        // The pause button goes and the progress is stored before any button of the completed
        // dialog is pressed.
        Assert.False(game.IsShown("pause"));
        Assert.Equal(1, game.Service<ILevelService>().MaxLevel);

        game.ClickWhenReady("reject");
        Assert.Equal(RewardInfoDialog.DialogType.RewardLevelCompleteNormal, game.Expect<RewardInfoDialog>().Type);

        Assert.Equal(1, game.NextLevel());
        // The story lists the play events in order: the first level's start and completion, then
        // the start of the next. The 100 gold is the undoubled reward, counted from an empty
        // purse.
        Assert.Equal(("start complete start", 100), (game.Story, game.Balance("gold")));
        Assert.Single(game.Events, e => e.Name == "conv_play_complete_0");
        Assert.Equal(1, game.Sound.Count("level-completed"));
    }

    [Fact]
    public void WinningTheNewestLevelOpensTheNextOnTheMapEvenIfThePlayerLeavesAtOnce()
    {
        var game = LevelScreen.Start(save => save.MaxLevel = 4).PlayLevel(4).Win();
        game.Expect<LevelCompletedDialog>();

        // Restarting with the dialog unanswered stands for a player who quits. The progress must
        // already be in the save.
        game = game.Restart();
        game.Await(game.Service<ISceneManager>().OpenMap());
        // Winning index 4 raises the highest level to 5, so indices 0 to 5 are open, which makes
        // six buttons. Button names count from 1, so "level-6" opens index 5.
        Assert.Equal(6, game.All<App.LevelButton>().Count(button => !button.IsLocked));
        game.Click("level-6");
        Assert.Equal(5, game.Expect<LevelScene>().Level);
    }

    [Fact]
    public void AReplayPaysAgainButTakesNoProgressBack()
    {
        var game = LevelScreen.Start(save => (save.MaxLevel, save.Gold) = (9, 0), seesAds: true).PlayLevel(2).Win();

        game.ClickWhenReady("ads");
        Assert.Equal(AdFormat.Rewarded, game.WatchAd());
        Assert.Equal(RewardInfoDialog.DialogType.RewardLevelCompleteX2Reward, game.Expect<RewardInfoDialog>().Type);
        // The interstitial comes after the reward message, even though a rewarded ad was watched
        // just before.
        Assert.Equal(AdFormat.Interstitial, game.CloseAd());

        Assert.Equal(3, game.NextLevel());
        // Winning index 2 leaves the highest level at 9, yet the doubled 100 gold is paid.
        Assert.Equal((9, 200), (game.Service<ILevelService>().MaxLevel, game.Balance("gold")));
    }

    [Theory]
    [InlineData(HouseAdScreen.ContinueName, true)]
    [InlineData(HouseAdScreen.CloseName, false)]
    public void TheCardOfferingTheDoubledRewardIsSeenAgainOnlyIfTheAdDidNotPay(string adButton, bool pays)
    {
        var game = LevelScreen.Start().PlayLevel(2).Win();
        game.ClickWhenReady("ads");
        game.Expect<HouseAdScreen>();

        // Each frame from the one in which the ad is left until its answer has been acted on.
        game.ClickWhenReady(adButton);
        // The first sample is taken before another frame runs, so a card that flashes up for a
        // single frame is caught.
        List<float> card = [Opacity()];
        while (game.Find<RewardInfoDialog>() is null && game.Find<InfoDialog>() is null)
        {
            game.Frame();
            card.Add(Opacity());
        }

        if (pays)
        {
            // A paid ad leaves nothing to answer on the card, so it must stay invisible in each
            // sampled frame until the reward message is there.
            Assert.All(card, opacity => Assert.Equal(0, opacity));
            Assert.Equal(RewardInfoDialog.DialogType.RewardLevelCompleteX2Reward, game.Find<RewardInfoDialog>()!.Type);
        }
        else
        {
            // Without payment the offer still stands: by the time the message appears, the card is
            // back at full opacity and active.
            Assert.Equal(1, card[^1]);
            Assert.Equal("Canceled", game.Expect<InfoDialog>().Content);
            Assert.True(game.Find<LevelCompletedDialog>()!.IsActive);
        }

        // The last widget named "ads" is measured. If there is none, the result is 0, so a card
        // already removed counts as invisible.
        float Opacity() => game.All<Widget>().LastOrDefault(widget => widget.Name == "ads") is { } button
            ? LevelScreen.Opacity(button)
            : 0;
    }

    [Fact]
    public void TheLevelStaysShadedFromTheFirstDialogToTheNextLevel()
    {
        var game = LevelScreen.Start().PlayLevel(2).Win();
        game.ClickWhenReady("ads");
        game.WatchAd();

        // One shade at full, from the doubled reward's ad to the fade: none between two dialogs, none on top of another.
        List<float> shades = [];
        // The level is remembered before the loop because game.Level changes with the scene.
        // Sampling ends with the frame in which another level is found.
        for (var level = game.Level; game.Find<LevelScene>() == level; game.Frame())
            shades.Add(game.Shade);
        Assert.All(shades, shade => Assert.Equal(1, shade, 0.001f));
        Assert.Equal(3, game.Level.Level);
    }

    /// <summary>
    /// Zero stars closes the rating without opening anything, five lead to the store page, and
    /// fewer ask for feedback. Closing the feedback mails the typed text just as sending it does,
    /// so both rows expect the same mail link.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(5, null)]
    [InlineData(4, "send")]
    [InlineData(1, "close")]
    public void TheRatingIsAskedForOnceWhateverTheAnswer(int stars, string? feedbackButton)
    {
        var game = LevelScreen.Start(save => save.HasRated = false).PlayLevel(1).Win();
        game.Expect<RateDialog>();
        if (stars > 0)
            game.Click($"star-{stars}");
        game.Click(stars > 0 ? "rate" : "close");
        if (feedbackButton is not null)
        {
            game.Expect<FeedbackDialog>();
            game.Type("harder");
            game.Click(feedbackButton);
        }

        game.ClickWhenReady("next");
        game.NextLevel();
        // The second win is met directly by the completed dialog, whereas the rating came first
        // after the first win.
        game.StartPlaying().Win().Expect<LevelCompletedDialog>();

        var links = LinkSettings.Current;
        // The link must be percent-encoded, so the space in the subject becomes %20.
        string[] expected = stars switch
        {
            0 => [],
            5 => [links.StorePage],
            _ => [$"mailto:{links.FeedbackMail}?subject=Cinder%20Maze&body=harder"],
        };
        Assert.Equal(expected, game.Links.Opened);
    }

    [Theory]
    [InlineData(3, CharacterSkin.Helmer)]
    [InlineData(7, CharacterSkin.Serena)]
    public void AFreeSkinIsOfferedUntilItIsOwned(int level, CharacterSkin skin)
    {
        var game = LevelScreen.Start();
        game.PlayLevel(level).Win().ClickWhenReady("next");
        Assert.Equal(skin, game.Expect<FreeSkinDialog>().Skin);
        game.Click("ads");
        game.WatchAd();
        game.NextLevel();

        // The same level is won again, now with the skin owned, so "next" leads on without the
        // offer.
        game.StartPlaying().PlayLevel(level).Win().ClickWhenReady("next");
        Assert.Equal(level + 1, game.NextLevel());
    }

    [Theory]
    [InlineData(9, "Forest")]
    [InlineData(59, "Sea")]
    public void ABossIsFollowedByItsBannerAndTheLastOneByTheMap(int level, string animation)
    {
        var game = LevelScreen.Start().PlayLevel(level).Win();
        Assert.True(game.Expect<LevelCompletedDialog>().IsMapBoss);
        game.Click("next");

        var banner = game.Expect<BossThemeTransition>();
        Assert.Equal(animation, banner.FindInChildren<Rig>()!.Track()!.Animation.Name);
        Assert.Equal("transition-theme", game.Sound.Music?.Clip);
        // The banner must still be standing after three seconds; only then is the way onward
        // checked.
        game.Wait(3);
        Assert.False(banner.IsDestroyed);

        // After the last level there is no next one, so the map opens and its music replaces the
        // banner's.
        if (level == LevelCatalog.LevelCount - 1)
        {
            game.ExpectScene("MapScene");
            game.Wait(1);
            Assert.Equal("menu", game.Sound.Music?.Clip);
        }
        else
        {
            Assert.Equal(level + 1, game.NextLevel());
        }
    }

    [Fact]
    public void AKindWithoutABannerIsNotWaitedFor()
    {
        var calls = 0;
        new TestHost().Show(new BossThemeTransition()).Show(MonsterSkin.Bee, () => calls++);
        // No frame is run in between, so the callback must come from within Show, and just once. A
        // caller that waits for it would otherwise be held up by a banner that does not exist.
        Assert.Equal(1, calls);
    }
}
