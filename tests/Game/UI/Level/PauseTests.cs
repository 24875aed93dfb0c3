/*
 * Checks what interrupts a level in play: the pause dialog, the shop, a restart, leaving for the
 * menu, and coming back to a minimised game. The tests compare the level's clock and its play
 * events before and after the break. Where an ad is due it has to be closed before the next screen
 * can be awaited.
 */
using System.Globalization;
using App;

namespace Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData("pause")]
    [InlineData("booster")]
    public void TheLevelStandsStillWhileHeartsAreBoughtAndThenHasThem(string button)
    {
        var game = LevelScreen.Start(save => save.Gold = 400, setup: LevelScreen.Room(1)).PlayLevel(1);
        var hearts = game.Stack(BoosterType.Heart);
        game.Wait(2);

        game.Click(button);
        // Read after the click, when the level is already stopped, so the five seconds that follow
        // would show up as a difference.
        var remaining = game.Level.View.RemainingTime;
        game.Wait(5);
        // The pause dialog needs an extra step on the way in and out: its shop button, and later
        // continue. The booster button opens the shop directly.
        if (button == "pause")
            game.Click("shop");
        game.BuyHeartsInShop();
        if (button == "pause")
            game.ClickWhenReady("continue");
        game.WaitUntil(() => !game.Level.IsPaused);

        Assert.Equal(remaining, game.Level.View.RemainingTime, 0.05f);
        Assert.Equal((hearts + 5, hearts + 5), (game.Stack(BoosterType.Heart), game.Level.StatsLayer.Health));
        // Two seconds were played before the break; the range leaves about one more, so the five
        // paused seconds cannot be part of the duration.
        Assert.InRange(float.Parse(game.Win().Plays[^1]["duration"]!, CultureInfo.InvariantCulture), 3, 3.2f);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    public void ARestartShowsAnAdPastTheFirstLevelUnlessAdsAreRemoved(int level, bool seesAds, bool showsAd)
    {
        var game = LevelScreen.Start(seesAds: seesAds).PlayLevel(level);

        game.Press(Key.Escape);
        game.ClickWhenReady("replay");
        if (showsAd)
            Assert.Equal(AdFormat.Interstitial, game.CloseAd());

        Assert.Equal(level, game.NextLevel());
        Assert.Equal("start quit start", game.Story);
        // The id is the same for both levels, so it numbers the plays and not the levels: the
        // first play starts and quits as 0, and its restart is 1.
        Assert.Equal(["0", "0", "1"], game.Plays.Select(e => e["level_id"]));
    }

    [Fact]
    public void AdsRemovedInTheShopAreGoneByTheTimeTheLevelIsLeft()
    {
        var game = LevelScreen.Start(seesAds: true).PlayLevel(1);
        game.Click("booster");
        game.ClickWhenReady("tab-gem");
        game.ClickWhenReady(IapItemId.RemoveAds);
        game.Buy();
        game.WaitUntil(() => game.Balance(StoreItemId.RemoveAds) > 0);
        game.ClickWhenReady("close");

        game.ClickWhenReady("pause");
        game.ClickWhenReady("menu");
        // Reached without closing an ad, although the save started with ads on.
        game.ExpectScene("MenuScene");

        game.Service<IAnalyticsManager>().LogEvent("later");
        // Once the level is left, an event carries its screen and no parameters of the play.
        Assert.Equal(["screen"], game.Events[^1].Parameters.Keys);
        Assert.Equal("start quit", game.Story);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    public void ComingBackShowsAnAdOnceTwoLevelsAreWonAndCostsNoLevelTime(int won, bool seesAds, bool showsAd)
    {
        var game = LevelScreen.Start(save => save.MaxLevel = won, seesAds, LevelScreen.Room(0)).PlayLevel(0);

        game.Minimise(5);
        game.Wait(3);

        Assert.Equal(showsAd ? AdFormat.AppOpen : null, game.Find<HouseAdScreen>()?.Format);
        // Time spent minimised is not counted. Without an ad the three seconds after the return
        // run, 300 - 3 = 297; behind an ad the clock stays at 300.
        Assert.Equal(showsAd ? 300 : 297, game.Level.View.RemainingTime, 0.3f);
    }
}
