/*
 * Covers the life of full-screen ads: loading with retries, showing, the cover over the game,
 * rewards, tracking and disabling. Tests play the SDK's part through the ScriptedAd of a format,
 * either step by step with Fill, Display, Reward and Close, or through OnLoad and OnShow, which
 * answer inside the request. Results are read from the show's task, from Cover, from Game.Events
 * and from the ad's own Calls. Loads and timeouts run on the game's clock, so the waits here are
 * game seconds.
 */
namespace Tests;

public class FullScreenAdTests : AdsFixture
{
    [Fact]
    public void FailedLoadsBackOffAndStartOverAfterAShow()
    {
        var ad = Sdk[AdFormat.Interstitial];
        List<double> times = [];
        // Attempts 8 and 10 fill and the others fail, so the list of times shows the delay chosen
        // after each failure.
        ad.OnLoad = () =>
        {
            times.Add(Game.Host.Time.Now);
            (times.Count is 8 or 10 ? ad.Fill : (Action)ad.FailToLoad)();
        };
        var ads = Start();
        // The first seven delays add up to 190 seconds, which is why the limit is 200.
        Game.WaitUntil(() => ads.IsAdLoaded(AdFormat.Interstitial), limit: 200);
        ad.OnShow = ad.Close;
        Game.Await(ads.ShowInterstitialAd());
        // Load 9 follows the show at once and fails. Had the delay not started over, its retry
        // would come after 64 seconds, still inside this wait, and the last gap would read 64 and
        // not 2.
        Game.Wait(70);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 0, 2], times.Zip(times.Skip(1), (a, b) => Math.Round(b - a, 1)));
        // Attempts 1 to 7 and attempt 9 failed, which makes 8 logged lines.
        Assert.Equal(8, Game.Console.Lines.Count(line => line.Contains("Load: message=No fill")));
    }

    [Fact]
    public void ShowsJoinTheLoadInProgressAndDisposalEndsIt()
    {
        var ads = Start();
        var ad = Sdk[AdFormat.Rewarded];

        Assert.Equal((AdResult.NotLoaded, "No ads"), Game.Await(ads.ShowRewardedAd()));
        ad.FailToLoad();
        // The failed load is now waiting for its retry, and this show must not start another one
        // in the meantime.
        Game.Await(ads.ShowRewardedAd());
        Assert.Equal(["load"], ad.Calls);

        ads.Dispose();
        // Longer than the first retry delay of 2 seconds, so a retry that outlived Dispose would
        // be recorded.
        Game.Wait(5);
        Assert.Equal(["load"], ad.Calls);
        Assert.Equal("destroy", Sdk[AdFormat.Banner].Calls[^1]);
    }

    [Fact]
    public void ALoadThatThrowsIsReportedAndTheNextShowLoadsAgain()
    {
        var ad = Sdk[AdFormat.AppOpen];
        ad.OnLoad = () => throw new IOException();
        var ads = Start();
        // The exception does not escape from Start. It is raised by the next frame.
        Assert.Throws<IOException>(() => Game.Frame());

        ad.OnLoad = ad.Fill;
        // This show starts the load and answers NotLoaded even though Fill runs inside that load.
        // The ad is there for the next show.
        Assert.Equal(AdResult.NotLoaded, Game.Await(ads.ShowAppOpenAd()).Result);
        Assert.True(ads.IsAdLoaded(AdFormat.AppOpen));
    }

    /// <summary>
    /// rewardAfter is the gap in seconds between closing and the reward, with null for no reward. A
    /// rewarded ad still accepts one after 0.05 but not after 0.2, and a rewarded interstitial
    /// after 0.45 but not after 0.6. Formats without a reward complete by being closed.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.AppOpen, null, "app_open", "conv_app_open_completed")]
    [InlineData(AdFormat.Interstitial, null, "interstitial", "conv_interstitial_completed")]
    [InlineData(AdFormat.Rewarded, 0.05f, "rewarded", "conv_rewarded_completed")]
    [InlineData(AdFormat.Rewarded, 0.2f, "rewarded", null)]
    [InlineData(AdFormat.Rewarded, null, "rewarded", null)]
    [InlineData(AdFormat.RewardedInterstitial, 0.45f, "rewarded_interstitial", "conv_interstitial_rewarded_completed")]
    [InlineData(AdFormat.RewardedInterstitial, 0.6f, "rewarded_interstitial", null)]
    public void AShowCoversTheGameAndReportsHowItEnded(
        AdFormat format, float? rewardAfter, string name, string? conversion)
    {
        var ads = Start();
        var ad = Sdk[format];
        ad.Fill();

        // A reward left over from an earlier show must not count for this one.
        ad.Reward();
        var show = ads.ShowFullScreenAd(format);
        ad.Display();
        // Once displayed, an ad may stay open this long without the show giving up.
        Game.Wait(30);
        Assert.Equal((1, true, true), Cover);
        // One full-screen ad at a time: a second show is answered with Capped, takes no further
        // lock and leaves no event in the list checked below.
        Assert.Equal((AdResult.Capped, "Capped"), Game.Await(ads.ShowAppOpenAd()));

        ad.Close();
        if (rewardAfter is { } seconds)
        {
            Game.Wait(seconds);
            ad.Reward();
        }

        var (result, message) = Game.Await(show);
        Assert.Equal(
            conversion is null ? (AdResult.Canceled, "Canceled") : (AdResult.Completed, ""), (result, message));
        Assert.Equal((0, false, false), Cover);
        // OfType drops a null conversion, so a cancelled show expects "track_ad" alone. Otherwise
        // the conversion comes first.
        Assert.Equal(new[] { conversion, "track_ad" }.OfType<string>(), Game.Events.Select(e => e.Name));
        var tracked = Game.Events[^1];
        Assert.Equal(
            (name, conversion is null ? "canceled" : "completed", message),
            (tracked["ad_format"], tracked["ad_result"], tracked["ad_message"]));
        // One load from the start and one that follows the close.
        Assert.Equal(2, ad.Loads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShowThatFailsOrThrowsRestoresEverything(bool wasMuted)
    {
        var ads = Start();
        var ad = Sdk[AdFormat.Rewarded];
        Audio.IsMuted = wasMuted;

        ad.Fill();
        var show = ads.ShowRewardedAd();
        Game.Wait(3);
        ad.FailToDisplay();
        // The first outcome stands, so closing after the failure must not turn the result into a
        // cancel.
        ad.Close();
        Assert.Equal((AdResult.Failed, "No video"), Game.Await(show));
        // Mute goes back to what it was before the show, not simply to off.
        Assert.Equal((0, wasMuted, false), Cover);

        ad.Fill();
        ad.OnShow = () => throw new IOException();
        Assert.Throws<IOException>(() => Game.Await(ads.ShowRewardedAd()));
        Assert.Equal((0, wasMuted, false), Cover);
        // The show that threw leaves no event, so the list holds just the one that failed to
        // display.
        Assert.Equal(["failed"], Game.Events.Select(e => e["ad_result"]));
        // The start, the failed show and the show that threw each led to a load.
        Assert.Equal(3, ad.Loads);
    }

    [Fact]
    public void DisablingStopsOnlyTheAdsThatNobodyAskedFor()
    {
        var ads = Start();
        ads.DisableAds();

        Assert.Equal((AdResult.Failed, "No ads"), Game.Await(ads.ShowAppOpenAd()));
        Assert.Equal((AdResult.Failed, "No ads"), Game.Await(ads.ShowInterstitialAd()));
        Assert.Empty(Game.Events);
        // Rewarded formats are still tried after disabling, so they report the missing load and
        // not a refusal.
        Assert.Equal(AdResult.NotLoaded, Game.Await(ads.ShowRewardedAd()).Result);
        Assert.Equal(AdResult.NotLoaded, Game.Await(ads.ShowRewardedInterstitialAd()).Result);
    }

    [Fact]
    public void AFormatOfTheWrongKindIsAnError()
    {
        var ads = Start();
        ads.DisableAds();
        // The call itself returns a task, and the error appears when that is awaited. It comes
        // before the check for disabled ads, which would have answered Failed.
        var show = ads.ShowFullScreenAd(AdFormat.Banner);

        Assert.All(
            new Action[]
            {
                () => Game.Await(show),
                () => ads.SetAdVisible(AdFormat.Interstitial, true),
                () => ads.SetAdPosition(AdFormat.Rewarded, AdPosition.Top),
            },
            misuse => Assert.Equal("Invalid ad format", Assert.Throws<ArgumentException>(misuse).Message));
        // Reading from a format of the wrong kind gives a neutral value, where setting throws.
        Assert.Equal((false, Vector2.Zero), (ads.IsAdVisible(AdFormat.Rewarded), ads.GetAdPosition(AdFormat.AppOpen)));
    }
}
