/*
 * Builds the ads manager over a scripted SDK and a test game, for derived tests to drive. A test
 * may replace Sdk or pass a change to the builder, but it must do so before Build reads them.
 * Start goes further and returns a manager whose SDK has answered.
 */
using Orvane.Internal;

namespace Tests;

/// <summary>Base of the tests that run the whole ads stack over scripted SDKs.</summary>
public abstract class AdsFixture
{
    // Started inside the test: the runner replaces the synchronisation context after the constructor.
    private protected TestGame Game => field ??= TestGame.Start();

    private protected ScriptedAdSdks Sdk { get; set; } = new();

    private protected IAudioManager Audio => Game.Service<IAudioManager>();

    private protected (int Locks, bool IsMuted, bool IsBlocked) Cover =>
        (BackgroundManager.LockCounter, Audio.IsMuted, Game.Find<BlockDialog>() is not null);

    /// <summary>
    /// The change runs after the defaults are set, so a test can blank a unit or add a pre-bid
    /// config.
    /// </summary>
    private protected IAdsManager Build(Action<AppLovinAdsManager.Builder>? change = null)
    {
        var builder = new AppLovinAdsManager.Builder(Sdk.Sdks)
        {
            SdkKey = "secret",
            BannerAdId = "banner",
            RectAdId = "rect",
            AppOpenAdId = "open",
            InterstitialAdId = "between",
            RewardedInterstitialAdId = "rewarded-between",
            RewardedAdId = "rewarded",
            AnalyticsManager = Game.Service<IAnalyticsManager>(),
            AudioManager = Audio,
        };
        change?.Invoke(builder);
        return builder.Build();
    }

    private protected IAdsManager Start(Action<AppLovinAdsManager.Builder>? change = null)
    {
        var ads = Build(change);
        // Nothing has answered yet, so this await ends through the one-second limit. FinishStart
        // then delivers a late success, which is what sets the first loads going.
        Game.Await(ads.Initialize(1));
        Sdk.FinishStart();
        return ads;
    }
}
