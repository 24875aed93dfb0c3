namespace Orvane.Internal;

/// <summary>The app-open ad.</summary>
public sealed class AppLovinAppOpenAdBridge(IMediationSdk sdk, string id) : MediationFullScreenBridge(sdk.AppOpen, id);

/// <summary>The interstitial, with a bid first if it has a pre-bid slot.</summary>
public sealed class AppLovinInterstitialAdBridge(AdSdks sdks, string id, string? amazonId) : MediationFullScreenBridge(
    sdks.Mediation.Interstitial,
    id,
    amazonId is null
        ? new NullAmazonAdLoader()
        : new AppLovinInterstitialAmazonAdLoader(sdks.Mediation, id, AmazonVideoAdLoader.For(sdks.PreBid, amazonId)));

/// <summary>The rewarded interstitial.</summary>
public sealed class AppLovinRewardedInterstitialAdBridge(IMediationSdk sdk, string id)
    : MediationFullScreenBridge(sdk.RewardedInterstitial, id, rewardGrace: 500);

/// <summary>The rewarded ad, with a bid first if it has a pre-bid slot.</summary>
public sealed class AppLovinRewardedAdBridge(AdSdks sdks, string id, string? amazonId) : MediationFullScreenBridge(
    sdks.Mediation.Rewarded,
    id,
    amazonId is null
        ? new NullAmazonAdLoader()
        : new AppLovinRewardedAmazonAdLoader(sdks.Mediation, id, AmazonVideoAdLoader.For(sdks.PreBid, amazonId)),
    rewardGrace: 100);
