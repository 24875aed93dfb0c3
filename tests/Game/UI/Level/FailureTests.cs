/*
 * Loses levels and follows what the failed dialog offers: a revive by ad, hearts from the shop, a
 * restart or giving up. Most tests lose through Lose, while the first lets the hero's own bomb
 * kill it and the second lets the time run out. Story and Plays record the play events in order,
 * which shows whether a play went on after a revive or ended and began anew.
 */
using App;

namespace Tests;

public sealed class FailureTests
{
    [Fact]
    public void AHeroWhoBombsItselfIsRevivedOnceAndThenItIsGameOver()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0)).PlayLevel(0);
        // With a single heart, one blast of its own bomb is enough to kill the hero.
        game.Level.View.CharacterManager.BoosterManager.SetStackableBooster(BoosterType.Heart, 1);
        game.Press(Key.Space);
        game.WaitUntil(() => game.Level.View.CurrentState == LevelView.State.Failing);
        Assert.False(game.IsShown("pause") || game.IsShown("booster"));

        game.ClickWhenReady("ads");
        game.WatchAd();
        Assert.Equal(RewardInfoDialog.DialogType.RewardReviveByWatchAds, game.Expect<RewardInfoDialog>().Type);
        game.StartPlaying();
        // The revive gives two hearts, and the display must agree with the booster stack.
        Assert.Equal((2, 2), (game.Stack(BoosterType.Heart), game.Level.StatsLayer.Health));

        // The revive is used up, so the second death goes to game over without offering another.
        game.Lose().Expect<GameOverDialog>();
        Assert.Equal("start die revive die fail", game.Story);
        // One count for each word of the story. The revive event itself still carries 0; only the
        // death and failure after it carry 1.
        Assert.Equal(["0", "0", "0", "1", "1"], game.Plays.Select(e => e["revive_count"]));
        Assert.Equal("killed", game.Plays[1]["reason"]);
    }

    [Fact]
    public void AReviveAfterATimeOutKeepsTheHeartsAndGivesTheWholeTimeAgain()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0, duration: 12)).PlayLevel(0);
        var hearts = game.Stack(BoosterType.Heart);
        game.Expect<LevelFailedDialog>(limit: 16);
        Assert.Equal(("0:00", "time_out"), (game.Timer, game.Plays[^1]["reason"]));

        game.Click("ads");
        game.WatchAd();
        game.StartPlaying().Wait(0.5f);

        // The full 12 seconds are given again. Half a second later 11.5 remain, shown rounded down
        // as 0:11, and the timer is white.
        Assert.Equal(("0:11", Color.White), (game.Timer, game.Level.TimeText.Color));
        // The hearts left when the time ran out are kept, and the revive's two are added.
        Assert.Equal(hearts + 2, game.Stack(BoosterType.Heart));
        Assert.True(game.CanClick("clock"));
    }

    [Fact]
    public void TheLevelStaysShadedFromTheFailedDialogUntilTheHeroIsBack()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0)).PlayLevel(0).Lose();
        game.ClickWhenReady("ads");
        game.WatchAd();

        List<float> shades = [];
        // Sampling lasts as long as the level is paused, so it covers the gaps between the ad, the
        // reward message and the return of the hero.
        for (; game.Level.IsPaused; game.Frame())
            shades.Add(game.Shade);
        Assert.All(shades, shade => Assert.Equal(1, shade, 0.001f));
        // The shade is given one zoom's length to fade and must then be gone completely.
        game.Wait(DialogSteps.ZoomSeconds);
        Assert.Equal(0, game.Shade);
    }

    [Fact]
    public void TheOfferComesBackUntilAHeartIsBought()
    {
        var game = LevelScreen.Start(save => save.Gold = 400).PlayLevel(1).Lose();

        game.ClickWhenReady("buy");
        Assert.Equal(ShopDialog.TabType.Booster, game.Expect<ShopDialog>().SelectedTab);
        // Leaving the shop without buying must bring the failed dialog back, or the second "buy"
        // would find no button.
        game.Click("close");
        game.ClickWhenReady("buy");
        game.BuyHeartsInShop();
        game.StartPlaying();

        Assert.Equal(("start die revive", 5), (game.Story, game.Stack(BoosterType.Heart)));
        Assert.Equal(LevelView.State.Playing, game.Level.View.CurrentState);
    }

    [Fact]
    public void ARestartIsAFreshPlayWithItsOwnSecondChance()
    {
        var game = LevelScreen.Start().PlayLevel(1).Lose();

        game.ClickWhenReady("restart");

        Assert.Equal(1, game.NextLevel());
        // The failed dialog and not game over shows that the restarted play has a revive of its
        // own.
        game.StartPlaying().Lose().Expect<LevelFailedDialog>();
        // Restarting ends the first play, so its failure is reported before the new start.
        Assert.Equal("start die fail start die", game.Story);
    }

    [Theory]
    [InlineData(0, MenuScene.SceneName)]
    [InlineData(1, MapScene.SceneName)]
    public void APlayerWhoCannotPayForARestartAndWantsNoGoldGoesBack(int maxLevel, string scene)
    {
        // The purse is one coin short of the price. With the highest level still 0 the way back is
        // the menu, otherwise the map.
        var game = LevelScreen.Start(save => (save.MaxLevel, save.Gold) = (maxLevel, Constant.PLAY_COST - 1));
        game.PlayLevel(0).Lose().ClickWhenReady("restart");

        game.Expect<NotEnoughDialog>();
        game.Click("close");

        game.ExpectScene(scene);
    }

    [Fact]
    public void GoldFromAnAdPaysForTheRestart()
    {
        var game = LevelScreen.Start(save => save.Gold = Constant.PLAY_COST - 1);
        game.PlayLevel(0).Lose().ClickWhenReady("restart");

        game.Expect<NotEnoughDialog>();
        game.Click("ads");
        game.WatchAd();

        Assert.Equal(RewardInfoDialog.DialogType.RewardCoin, game.Expect<RewardInfoDialog>().Type);
        // The restart goes on by itself after the reward, without a second press, and opens the
        // same level.
        Assert.Equal(0, game.NextLevel());
    }

    [Theory]
    [InlineData(0, "restart")]
    [InlineData(0, "return")]
    [InlineData(1, "restart")]
    [InlineData(1, "return")]
    public void GivingUpIsGameOverWithAnAdOnEitherSidePastTheFirstLevel(int level, string button)
    {
        var game = LevelScreen.Start(seesAds: true).PlayLevel(level).Lose();

        game.ClickWhenReady("end");
        // An ad may come on either side of the game over dialog, so the helper is called both
        // before it and after its button. For level 0 it does nothing, and the flow must get
        // through with no ad to close.
        PassAd();
        game.Expect<GameOverDialog>();
        Assert.Equal("start die fail", game.Story);
        game.Click(button);
        PassAd();

        if (button == "return")
            game.ExpectScene("MenuScene");
        else
            Assert.Equal(level, game.NextLevel());

        void PassAd()
        {
            if (level > 0)
                Assert.Equal(AdFormat.Interstitial, game.CloseAd());
        }
    }
}
