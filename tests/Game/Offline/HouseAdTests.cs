/*
 * Checks the house ads that the offline game shows in place of an ad network, through the whole
 * game and not on the ads service alone. Tests start an ad, let time pass, and close it with a key
 * or the game's helpers, then look at the result, the events and the state of the game behind it.
 * Full-screen ads, the rectangle ad and the ads' settings file are covered in turn.
 */
using System.Text.Json.Nodes;
using App;

namespace Tests;

public class HouseAdTests
{
    private readonly TestGame _game = TestGame.Start();

    private IAdsManager Ads => _game.Service<IAdsManager>();

    [Theory]
    [InlineData(AdFormat.Rewarded, 4.9f, AdResult.Canceled)]
    [InlineData(AdFormat.Rewarded, 5.1f, AdResult.Completed)]
    [InlineData(AdFormat.RewardedInterstitial, 1, AdResult.Canceled)]
    [InlineData(AdFormat.RewardedInterstitial, 5.1f, AdResult.Completed)]
    [InlineData(AdFormat.Interstitial, 0, AdResult.Completed)]
    [InlineData(AdFormat.AppOpen, 0, AdResult.Completed)]
    public void OnlyARewardedAdHasToBeWatchedToItsEnd(AdFormat format, float seconds, AdResult expected)
    {
        // The two rewarded formats need 5 s: closing at 4.9 s cancels and at 5.1 s completes. The
        // others complete even when closed at once.
        var show = Ads.ShowFullScreenAd(format);
        _game.Wait(seconds);
        _game.Press(Key.Escape);

        Assert.Equal(expected, _game.Await(show).Result);
        // One impression worth "0" is reported whether the ad was canceled or completed, and the
        // next ad is ready straight away.
        Assert.Equal("0", Assert.Single(_game.Events, e => e.Name == "ad_impression")["value"]);
        Assert.True(Ads.IsAdLoaded(format));
    }

    [Fact]
    public void UnderAnAdTheGameIsSilentStillAndOutOfReach()
    {
        _game.Show(new Button("play") { Size = new Vector2(100) });
        _game.Service<IAudioManager>().PlayMusic(Audio.Menu, 1);
        var show = Ads.ShowRewardedAd();
        var before = _game.Host.Time.Now;

        // Time spent minimised is not time spent watching.
        _game.Minimise(10);
        // Ten minimised seconds and three watched ones would pass the 5 s mark together, but only
        // the three count, so the button to continue is still missing.
        _game.Wait(3);
        Assert.False(_game.IsShown(HouseAdScreen.ContinueName));
        // The game's clock has not moved since the ad opened, and music that is not playing at all
        // counts as silent.
        Assert.Equal((before, 0, false), (_game.Host.Time.Now, _game.Sound.Music?.Volume ?? 0, _game.CanClick("play")));

        _game.WatchAd();
        Assert.Equal((AdResult.Completed, ""), _game.Await(show));
        Assert.True(_game.Host.Time.Now > before && _game.Sound.Music!.Volume > 0 && _game.CanClick("play"));
    }

    [Fact]
    public void AnInterstitialCanBeClosedInsideTheFadeBetweenScenes()
    {
        // The ad runs as the fade's middle step, with the opaque overlay up, so it has to be
        // reachable in spite of the cover.
        var change = TransitionLayer.Fade(0.3f, Ads.ShowInterstitialAd);
        _game.CloseAd();

        Assert.Equal(AdResult.Completed, _game.Await(change).Result);
    }

    [Fact]
    public void EveryAdGetsItsTurnAndPlaysThroughInEveryShape()
    {
        HashSet<string> seen = [];
        foreach (var _ in HouseAds.All)
        {
            Ads.ShowInterstitialAd().Forget();
            // Long enough for an ad to play to its end, so that the texts it shows last are on
            // screen when they are gathered.
            _game.Wait(7);
            seen.UnionWith(_game.Texts);
            _game.CloseAd();
        }

        Assert.Superset(HouseAds.All.Select(ad => ad.Headline).Append("AD").ToHashSet(), seen);
        foreach (var _ in HouseAds.All)
        {
            Ads.SetRectAdVisible(true);
            // Takes away what the rectangle shows, so a headline still in the set afterwards would
            // be one that never appeared there.
            seen.ExceptWith(_game.Texts);
            Ads.SetRectAdVisible(false);
        }

        Assert.DoesNotContain(HouseAds.All, ad => seen.Contains(ad.Headline));
    }

    [Fact]
    public void TheRectangleStandsWhereItIsPutInAWindowOfAnySize()
    {
        Ads.SetRectAdVisible(true);
        Ads.SetRectAdPosition(AdPosition.Top);
        _game.Frames(2);
        // Centred across, as -225 is half of 450, and flush with the top, as -15 + 375 = 360 is
        // half the canvas height of 720.
        Assert.Equal(new Rect(-225, -15, 450, 375), _game.FindWidget("rect-ad")!.CanvasRect);

        (_game.Host.Screen.Width, _game.Host.Screen.Height) = (2560, 1440);
        _game.Frames(2);
        // The window is twice the canvas of 1280 by 720, so the size doubles to 900 by 750. The
        // position is in pixels from the lower left: (2560 - 900) / 2 = 830 and 1440 - 750 = 690.
        Assert.Equal((new Vector2(900, 750), new Vector2(830, 690)), (Ads.RectAdSize, Ads.GetRectAdPosition()));
        Ads.SetRectAdPosition(new Vector2(300, 150));
        // Back in canvas units: 300 / 2 - 640 = -490 and 150 / 2 - 360 = -285.
        Assert.Equal(new Vector2(-490, -285), _game.FindWidget("rect-ad")!.CanvasRect.Min);
    }

    [Fact]
    public void TheKeyIsASettingThatNothingWritesDown()
    {
        const string Path = "config/ads.json";
        var settings = JsonNode.Parse(Assets.Bundled.ReadText(Path))!;
        // Logging is switched on so that there is more text in which the key could turn up.
        settings["preBid"]!["isLoggingEnabled"] = true;

        var game = StartWithKey("hunter2");
        var ads = game.Service<IAdsManager>();
        game.Await(ads.OpenInspector());
        ads.ShowRewardedAd().Forget();
        game.WatchAd();

        // An empty console would let the search below pass without having looked at a log line.
        Assert.NotEmpty(game.Console.Lines);
        Assert.All(
            game.Console.Lines.Concat(game.Files.Names.Select(game.Files.Read)),
            text => Assert.DoesNotContain("hunter2", text));
        // A blank key stops the start, and the error names the settings file.
        Assert.Equal(Path, Assert.Throws<ContentException>(() => StartWithKey(" ")).File);

        TestGame StartWithKey(string key)
        {
            settings["sdkKey"] = key;
            return TestGame.Start(setup: new HostSetup { Assets = Assets.Bundled.With(Path, settings.ToString()) });
        }
    }
}
