/*
 * Lets the ads service run unchanged without a network. Banners merely remember their settings,
 * and full-screen shows return the result and message given to the constructor.
 */
namespace Orvane.Internal;

/// <summary>The bridge to no network: its full-screen ads give one fixed answer.</summary>
public sealed class NullAdsBridge(AdResult result, string message) : IAdsBridge
{
    /// <summary>
    /// Succeeds at once and drops the listener, so no revenue is ever reported through this bridge.
    /// </summary>
    public Task<bool> Initialize(IAdListener listener) => Task.FromResult(true);

    public Task OpenInspector() => Task.CompletedTask;

    public IBannerAd CreateBannerAd() => new NullBannerAd();

    public IBannerAd CreateRectAd() => new NullBannerAd();

    public IFullScreenAd CreateAppOpenAd() => new NullFullScreenAd(result, message);

    public IFullScreenAd CreateInterstitialAd() => new NullFullScreenAd(result, message);

    public IFullScreenAd CreateRewardedInterstitialAd() => new NullFullScreenAd(result, message);

    public IFullScreenAd CreateRewardedAd() => new NullFullScreenAd(result, message);
}
