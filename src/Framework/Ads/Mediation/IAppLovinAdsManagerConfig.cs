namespace Orvane;

/// <summary>The mediation settings. A format without a unit id has no ads.</summary>
public interface IAppLovinAdsManagerConfig
{
    string? SdkKey { get; }

    string? BannerAdId { get; }

    string? RectAdId { get; }

    string? AppOpenAdId { get; }

    string? InterstitialAdId { get; }

    string? RewardedInterstitialAdId { get; }

    string? RewardedAdId { get; }

    bool UseAdaptiveBannerAd { get; }

    IAmazonAdsManagerConfig? AmazonAdsManagerConfig { get; }
}
