namespace Orvane.Internal;

/// <summary>Starts an ad network and creates its six ad units. Bridges call back on the game's thread.</summary>
public interface IAdsBridge
{
    /// <returns>Whether the network started, once it says so.</returns>
    Task<bool> Initialize(IAdListener listener);

    /// <summary>Opens the network's debugging screen, without waiting for it to close.</summary>
    Task OpenInspector();

    IBannerAd CreateBannerAd();

    IBannerAd CreateRectAd();

    IFullScreenAd CreateAppOpenAd();

    IFullScreenAd CreateInterstitialAd();

    IFullScreenAd CreateRewardedInterstitialAd();

    IFullScreenAd CreateRewardedAd();
}
