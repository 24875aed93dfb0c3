/*
 * Reads the ad settings from their JSON file and copies them into the framework's configuration
 * object, which is built over the offline mediation and pre-bid back ends. The record only carries
 * the file's values; callers get the configuration that Load returns.
 */
using Orvane.Internal;

namespace App;

/// <summary>The mediation and pre-bid settings. A format whose unit id is blank or missing has no ads.</summary>
internal sealed record AdsFile(
    string? SdkKey = null,
    string? BannerAdId = null,
    string? RectAdId = null,
    string? AppOpenAdId = null,
    string? InterstitialAdId = null,
    string? RewardedInterstitialAdId = null,
    string? RewardedAdId = null,
    bool UseAdaptiveBannerAd = false,
    ScriptableAmazonAdsManagerConfig? PreBid = null)
{
    private const string Path = "config/ads.json";

    public static ScriptableAdsManagerConfig Load(Assets assets)
    {
        var file = assets.ReadJson<AdsFile>(Path);
        var config = new ScriptableAppLovinAdsManagerConfig(new AdSdks(new OfflineMediation(), new OfflinePreBid()))
        {
            SdkKey = file.SdkKey,
            BannerAdId = file.BannerAdId,
            RectAdId = file.RectAdId,
            AppOpenAdId = file.AppOpenAdId,
            InterstitialAdId = file.InterstitialAdId,
            RewardedInterstitialAdId = file.RewardedInterstitialAdId,
            RewardedAdId = file.RewardedAdId,
            UseAdaptiveBannerAd = file.UseAdaptiveBannerAd,
            AmazonAdsManagerConfig = file.PreBid,
        };
        // Every parameter of the record has a default, so a key left out of the file arrives here
        // as null; this check turns that into a ContentException naming the file.
        new ConfigChecks(Path).Require(config.SdkKey is not null, "sdkKey", "is missing");
        return config;
    }
}
