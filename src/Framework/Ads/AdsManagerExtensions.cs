/*
 * Binds each general call of the ads service to one fixed format, so that game code never passes
 * an AdFormat itself. The banner and the rectangle get the calls for state, position and
 * visibility; the four full-screen formats get only a show call. The pairing matters because
 * BaseAdsManager throws an ArgumentException when a setter or a show gets a format of the wrong
 * kind. Nothing is stored here.
 */
namespace Orvane;

/// <summary>The ads service's operations, one for each format.</summary>
public static class AdsManagerExtensions
{
    /// <summary>
    /// Loaded does not mean on screen: BannerAdLayer asks for both this and IsBannerAdVisible
    /// before it makes room.
    /// </summary>
    public static bool IsBannerAdLoaded(this IAdsManager manager) => manager.IsAdLoaded(AdFormat.Banner);

    public static bool IsRectAdLoaded(this IAdsManager manager) => manager.IsAdLoaded(AdFormat.Rect);

    public static bool IsBannerAdVisible(this IAdsManager manager) => manager.IsAdVisible(AdFormat.Banner);

    public static bool IsRectAdVisible(this IAdsManager manager) => manager.IsAdVisible(AdFormat.Rect);

    public static Vector2 GetBannerAdPosition(this IAdsManager manager) => manager.GetAdPosition(AdFormat.Banner);

    public static Vector2 GetRectAdPosition(this IAdsManager manager) => manager.GetAdPosition(AdFormat.Rect);

    /// <summary>
    /// Requests to show are counted by the ad, so two calls with true may need two with false.
    /// After DisableAds the call does nothing.
    /// </summary>
    public static void SetBannerAdVisible(this IAdsManager manager, bool visible) =>
        manager.SetAdVisible(AdFormat.Banner, visible);

    public static void SetRectAdVisible(this IAdsManager manager, bool visible) =>
        manager.SetAdVisible(AdFormat.Rect, visible);

    public static void SetBannerAdPosition(this IAdsManager manager, AdPosition position) =>
        manager.SetAdPosition(AdFormat.Banner, position);

    public static void SetRectAdPosition(this IAdsManager manager, AdPosition position) =>
        manager.SetAdPosition(AdFormat.Rect, position);

    public static void SetBannerAdPosition(this IAdsManager manager, Vector2 position) =>
        manager.SetAdPosition(AdFormat.Banner, position);

    public static void SetRectAdPosition(this IAdsManager manager, Vector2 position) =>
        manager.SetAdPosition(AdFormat.Rect, position);

    /// <summary>
    /// Once DisableAds has run, this answers Failed without showing anything, as ShowInterstitialAd
    /// does.
    /// </summary>
    public static Task<(AdResult Result, string Message)> ShowAppOpenAd(this IAdsManager manager) =>
        manager.ShowFullScreenAd(AdFormat.AppOpen);

    public static Task<(AdResult Result, string Message)> ShowInterstitialAd(this IAdsManager manager) =>
        manager.ShowFullScreenAd(AdFormat.Interstitial);

    /// <summary>
    /// Still available after DisableAds, like ShowRewardedAd.
    /// </summary>
    public static Task<(AdResult Result, string Message)> ShowRewardedInterstitialAd(this IAdsManager manager) =>
        manager.ShowFullScreenAd(AdFormat.RewardedInterstitial);

    public static Task<(AdResult Result, string Message)> ShowRewardedAd(this IAdsManager manager) =>
        manager.ShowFullScreenAd(AdFormat.Rewarded);
}
