/*
 * Holds authored mediation settings and passes itself as the config to the builder that its base
 * class requests. Ids go through ParseAdId when they are set, so readers get the parsed value.
 */
namespace Orvane.Internal;

/// <summary>Serves ads through mediation, with authored settings.</summary>
public sealed class ScriptableAppLovinAdsManagerConfig(AdSdks sdks)
    : ScriptableAdsManagerConfig, IAppLovinAdsManagerConfig
{
    /// <summary>
    /// An id that is never set skips the parsing and stays null, which the builder rejects for the
    /// key but accepts for a unit.
    /// </summary>
    public string? SdkKey { get; init => field = ParseAdId(value); }

    public string? BannerAdId { get; init => field = ParseAdId(value); }

    public string? RectAdId { get; init => field = ParseAdId(value); }

    public string? AppOpenAdId { get; init => field = ParseAdId(value); }

    public string? InterstitialAdId { get; init => field = ParseAdId(value); }

    public string? RewardedInterstitialAdId { get; init => field = ParseAdId(value); }

    public string? RewardedAdId { get; init => field = ParseAdId(value); }

    public bool UseAdaptiveBannerAd { get; init; }

    public IAmazonAdsManagerConfig? AmazonAdsManagerConfig { get; init; }

    protected override AdsManagerBuilder CreateBuilder() => new AppLovinAdsManager.Builder(sdks, this);
}
