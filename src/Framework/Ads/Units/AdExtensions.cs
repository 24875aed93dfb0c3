namespace Orvane.Internal;

/// <summary>Wraps ad units so that they keep themselves loaded.</summary>
public static class AdExtensions
{
    public static IAd AutoLoad(this IAd ad) => new AutoLoadAd(ad);

    public static IBannerAd AutoLoad(this IBannerAd ad) => new AutoLoadBannerAd(ad);

    public static IFullScreenAd AutoLoad(this IFullScreenAd ad) => new AutoLoadFullScreenAd(ad);
}
