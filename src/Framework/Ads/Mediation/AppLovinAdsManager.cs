/*
 * Collects the mediation settings and turns them into a bridge for the ads service. The builder
 * copies the optional config when it is constructed, and each value can be replaced until the
 * inherited Build calls CreateBridge.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>The ads service that serves ads through mediation.</summary>
public static class AppLovinAdsManager
{
    /// <summary>Assembles the service over the mediation bridge.</summary>
    public sealed class Builder(AdSdks sdks, IAppLovinAdsManagerConfig? config = null) : AdsManagerBuilder
    {
        private const float LogTimeOut = 1;

        /// <summary>
        /// Read from the config once, so later changes to the config are not seen. Without a config
        /// it starts as null and must be set.
        /// </summary>
        public string? SdkKey { get; set; } = config?.SdkKey;

        public string? BannerAdId { get; set; } = config?.BannerAdId;

        public string? RectAdId { get; set; } = config?.RectAdId;

        public string? AppOpenAdId { get; set; } = config?.AppOpenAdId;

        public string? InterstitialAdId { get; set; } = config?.InterstitialAdId;

        public string? RewardedInterstitialAdId { get; set; } = config?.RewardedInterstitialAdId;

        public string? RewardedAdId { get; set; } = config?.RewardedAdId;

        public bool UseAdaptiveBannerAd { get; set; } = config?.UseAdaptiveBannerAd ?? false;

        public IAmazonAdsManagerConfig? AmazonAdsManagerConfig { get; set; } = config?.AmazonAdsManagerConfig;

        protected override IAdsBridge CreateBridge()
        {
            // The key is the one required setting; a missing unit id only leaves its format
            // without ads. Build creates the bridge first, so this throws before any other service
            // is made.
            if (SdkKey is null)
                throw new ArgumentNullException(nameof(SdkKey), "Missing sdk key");

            var logManager = new ConsoleLogManager.Builder { IsStackTraceEnabled = false }.Build();
            // Build is synchronous, so the start of the log is not awaited.
            logManager.Initialize(LogTimeOut).Forget();
            // A separate locator, not ServiceLocator.Instance; the bridge hands it to its
            // full-screen ads, which find this log in it.
            var serviceLocator = new ServiceLocator();
            serviceLocator.Provide(logManager);
            return new AppLovinAdsBridge(
                sdks, serviceLocator, SdkKey, BannerAdId, RectAdId, AppOpenAdId, InterstitialAdId,
                RewardedInterstitialAdId, RewardedAdId, UseAdaptiveBannerAd, AmazonAdsManagerConfig);
        }
    }
}
