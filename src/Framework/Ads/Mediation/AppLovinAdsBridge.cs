/*
 * Supplies BaseAdsManager with its ads and starts the services behind them. The ads are created
 * first, in that service's constructor: a format with a unit id gets a mediation bridge wrapped in
 * a working ad, one without gets a null ad. Initialize comes later; it sets up pre-bidding if
 * configured, connects the revenue events, and completes when the mediation service reports its
 * result.
 */
namespace Orvane.Internal;

/// <summary>Starts the pre-bid and mediation services, passes their revenue on and creates the ad units.</summary>
public sealed class AppLovinAdsBridge(
    AdSdks sdks,
    IServiceLocator serviceLocator,
    string sdkKey,
    string? bannerAdId,
    string? rectAdId,
    string? appOpenAdId,
    string? interstitialAdId,
    string? rewardedInterstitialAdId,
    string? rewardedAdId,
    bool useAdaptiveBannerAd,
    IAmazonAdsManagerConfig? amazonAdsManagerConfig) : IAdsBridge
{
    private readonly IMediationSdk _sdk = sdks.Mediation;

    public async Task<bool> Initialize(IAdListener listener)
    {
        // Pre-bidding is configured before mediation starts, because the interstitial and the
        // rewarded ad may ask for a bid ahead of their first load.
        StartPreBid();

        var started = new TaskCompletionSource<bool>();
        // Subscribed before the service is started, so its answer cannot be missed. A repeated
        // event is ignored, because the task is already completed.
        _sdk.Initialized += success => started.TrySetResult(success);
        ForwardRevenue(_sdk.Banner, AdFormat.Banner, listener);
        ForwardRevenue(_sdk.Rect, AdFormat.Rect, listener);
        ForwardRevenue(_sdk.AppOpen, AdFormat.AppOpen, listener);
        ForwardRevenue(_sdk.Interstitial, AdFormat.Interstitial, listener);
        ForwardRevenue(_sdk.RewardedInterstitial, AdFormat.RewardedInterstitial, listener);
        ForwardRevenue(_sdk.Rewarded, AdFormat.Rewarded, listener);

        _sdk.SetSdkKey(sdkKey);
        _sdk.Initialize();
        _sdk.SetVerboseLogging(true);
        return await started.Task;
    }

    public Task OpenInspector()
    {
        _sdk.ShowMediationDebugger();
        return Task.CompletedTask;
    }

    public IBannerAd CreateBannerAd() =>
        CreateInPlace(bannerAdId, id => new AppLovinBannerAdBridge(_sdk, id, useAdaptiveBannerAd));

    public IBannerAd CreateRectAd() => CreateInPlace(rectAdId, id => new AppLovinRectAdBridge(_sdk, id));

    public IFullScreenAd CreateAppOpenAd() =>
        CreateFullScreen(appOpenAdId, id => new AppLovinAppOpenAdBridge(_sdk, id));

    /// <summary>
    /// Without pre-bid settings, or without a slot in them, the last argument is null and the ad
    /// loads without a bid.
    /// </summary>
    public IFullScreenAd CreateInterstitialAd() => CreateFullScreen(
        interstitialAdId, id => new AppLovinInterstitialAdBridge(sdks, id, amazonAdsManagerConfig?.InterstitialAdId));

    public IFullScreenAd CreateRewardedInterstitialAd() =>
        CreateFullScreen(rewardedInterstitialAdId, id => new AppLovinRewardedInterstitialAdBridge(_sdk, id));

    public IFullScreenAd CreateRewardedAd() => CreateFullScreen(
        rewardedAdId, id => new AppLovinRewardedAdBridge(sdks, id, amazonAdsManagerConfig?.RewardedAdId));

    /// <summary>
    /// The handler adds what the event is not asked for: the format, the mediation network and the
    /// currency, which is fixed to USD.
    /// </summary>
    private static void ForwardRevenue(IMediationAd ad, AdFormat format, IAdListener listener) =>
        ad.RevenuePaid += paid =>
            listener.OnAdPaid(AdNetwork.AppLovin, paid.NetworkName, paid.Revenue, "USD", format, paid.AdUnitId);

    /// <summary>
    /// The factory runs only when there is an id, so a banner bridge never receives null.
    /// </summary>
    private static IBannerAd CreateInPlace(string? id, Func<string, IBannerAdBridge> createBridge) =>
        id is null ? new NullBannerAd() : new BaseBannerAd(createBridge(id));

    /// <summary>
    /// A missing id gives an ad that answers NotConfigured to each show; only a configured one is
    /// told to load by itself.
    /// </summary>
    private IFullScreenAd CreateFullScreen(string? id, Func<string, IFullScreenAdBridge> createBridge) => id is null
        ? new NullFullScreenAd(AdResult.NotConfigured, AdMessages.NoAds)
        : new BaseFullScreenAd(serviceLocator, createBridge(id)).AutoLoad();

    private void StartPreBid()
    {
        // Also binds config to the non-null settings for the calls below.
        if (amazonAdsManagerConfig is not { } config)
            return;

        sdks.PreBid.Initialize(config.AppId);
        sdks.PreBid.SetAdNetworkInfo(AdNetwork.AppLovin);
        sdks.PreBid.EnableLogging(config.IsLoggingEnabled);
        sdks.PreBid.EnableTesting(config.IsTestingEnabled);
    }
}
