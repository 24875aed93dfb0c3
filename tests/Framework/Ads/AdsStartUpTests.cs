/*
 * Covers the start of the ads stack: the limit on waiting for the SDK, the order of its set-up
 * calls, the bid before a first load, revenue events, and managers made from config objects. Tests
 * that examine the start itself call Build and choose when FinishStart happens, while the others
 * use Start. The order of calls is read from Sdk.Calls and from the Calls of each format.
 */
using Orvane.Internal;

namespace Tests;

public class AdsStartUpTests : AdsFixture
{
    /// <summary>
    /// The blank interstitial slot counts as no slot, so that format loads without a bid, while the
    /// rewarded one has to wait for its bid.
    /// </summary>
    private static readonly ScriptableAmazonAdsManagerConfig PreBid =
        new() { AppId = "app", InterstitialAdId = " ", RewardedAdId = "slot", IsTestingEnabled = true };

    [Fact]
    public void ALateBackEndMissesTheCallbackButStillGetsItsAdsLoaded()
    {
        var ads = Build();
        List<bool> answers = [];
        var start = ads.Initialize(1, answers.Add);
        // A second call gets the task of the first, and its own limit and callback are ignored.
        Assert.Same(start, ads.Initialize(5, _ => Assert.Fail("A second call's callback was answered")));

        // At 0.9 seconds the limit of 1 has not passed, so no answer has come and a show reports
        // NotInitialized. The next wait crosses the limit, which answers false. The late success
        // adds no second answer but still starts the loads.
        Game.Wait(0.9f);
        Assert.Empty(answers);
        Assert.Equal((AdResult.NotInitialized, "No ads"), Game.Await(ads.ShowRewardedAd()));
        Game.Wait(2);
        Sdk.FinishStart();

        Assert.Equal([false], answers);
        Sdk[AdFormat.Rewarded].Fill();
        Assert.True(ads.IsAdLoaded(AdFormat.Rewarded));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APromptBackEndAnswersOnceAndLoadsWhateverItSaid(bool success)
    {
        List<bool> answers = [];
        Build().Initialize(1, answers.Add);
        // The answer comes before any frame has run, so Initialize must have subscribed by the
        // time it returns. Otherwise the limit would answer false in the success case too. The
        // wait of 2 seconds then shows that the limit adds no second answer.
        Sdk.FinishStart(success);
        Game.Wait(2);

        Assert.Equal([success], answers);
        Assert.Equal(["key secret", "start", "verbose True"], Sdk.Calls);
        Assert.Equal(1, Sdk[AdFormat.AppOpen].Loads);
    }

    [Fact]
    public void ABackEndThatThrowsIsReportedWithoutFailingTheStart()
    {
        // Build reads Sdk, so the failing one has to be in place first.
        Sdk = new ScriptedAdSdks { StartFailure = new IOException() };
        List<bool> answers = [];
        Game.Await(Build().Initialize(1, answers.Add));

        // Awaiting the start does not throw. The exception comes out of the next frame instead,
        // and the callback still gets its single false.
        Assert.Throws<IOException>(() => Game.Frame());
        Game.Wait(1);
        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData(true, "amazon_ad_response=answer")]
    [InlineData(false, "amazon_ad_error=answer")]
    public void OnlyTheFirstLoadOfAUnitWithASlotWaitsForABid(bool isWon, string parameter)
    {
        var ads = Start(builder => builder.AmazonAdsManagerConfig = PreBid);
        var rewarded = Sdk[AdFormat.Rewarded];
        Assert.Equal((1, 0), (Sdk[AdFormat.Interstitial].Loads, rewarded.Loads));

        var (succeed, fail) = Sdk.BidRequests[0];
        (isWon ? succeed : fail)("answer");
        // A second answer to the same bid must change nothing: a load started by it would show up
        // as an extra "load" below.
        fail("an afterthought");
        rewarded.Fill();
        // The failed show leads to a second load, and a single "bid" in Sdk.Calls shows that this
        // one did not ask again.
        rewarded.OnShow = rewarded.FailToDisplay;
        Game.Await(ads.ShowRewardedAd());

        Assert.Equal([parameter, "load", "show", "load"], rewarded.Calls);
        Assert.Equal(
            [
                "pre-bid app", "network", "logging False", "testing True", "key secret", "start", "verbose True",
                "bid 320x480 slot",
            ],
            Sdk.Calls);
    }

    [Fact]
    public void RevenueIsReportedUnderItsOwnFormatEvenWithoutAUnit()
    {
        // The rewarded format has no unit here, yet its revenue event must still appear, in its
        // place in the enum's order.
        Start(builder => builder.RewardedAdId = null);
        foreach (var format in Enum.GetValues<AdFormat>())
            Sdk[format].Pay(new AdImpression("source", 0.25, "unit"));

        var paid = Game.Events.Where(e => e.Name == "ad_impression").ToList();
        Assert.Equal(
            ["Banner", "Rect", "App Open", "Interstitial", "Rewarded Interstitial", "Rewarded"],
            paid.Select(e => e["ad_format"]));
        Assert.All(paid, e => Assert.Equal(
            ("source", "0.25", "USD", "unit"), (e["ad_source"], e["value"], e["currency"], e["ad_unit_name"])));
    }

    [Fact]
    public void ABlankKeyIsAnErrorButABlankUnitOnlyHasNoAds()
    {
        var keyless = new ScriptableAppLovinAdsManagerConfig(Sdk.Sdks) { SdkKey = "  " };
        Assert.StartsWith("Missing sdk key", Assert.Throws<ArgumentNullException>(() => Create(keyless)).Message);

        var ads = Create(new ScriptableAppLovinAdsManagerConfig(Sdk.Sdks) { SdkKey = "key", RewardedAdId = "" });
        // Initialize was not called, yet the answer is NotConfigured and not NotInitialized, so a
        // missing unit takes precedence.
        Assert.Equal((AdResult.NotConfigured, "No ads"), Game.Await(ads.ShowRewardedAd()));
    }

    [Fact]
    public void WithAdsOffEveryShowGivesTheConfiguredAnswer()
    {
        var off = Create(new ScriptableNullAdsManagerConfig { Result = AdResult.Completed, Message = "" });

        Assert.Equal((AdResult.Completed, ""), Game.Await(off.ShowRewardedAd()));
        // A show with ads off is still tracked, under the configured result.
        Assert.Equal("completed", Game.Events[^1]["ad_result"]);
        Assert.False(off.IsBannerAdLoaded());
        Assert.Equal(
            (AdResult.NotConfigured, "No ads"), Game.Await(new NullAdsManager.Builder().Build().ShowAppOpenAd()));
    }

    /// <summary>
    /// Goes through the config's initializer, not the builder, so that the mapping from config to
    /// manager is tested as well.
    /// </summary>
    private IAdsManager Create(ScriptableAdsManagerConfig config) =>
        (IAdsManager)config.CreateInitializer([Game.Service<IAnalyticsManager>(), Audio]).Instance;
}
