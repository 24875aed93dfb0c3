namespace Orvane;

/// <summary>The one object through which the game asks for ads.</summary>
[Service(typeof(IAdsManager))]
public interface IAdsManager : IObserverManager<AdsManagerObserver>, IDisposable
{
    Vector2 BannerAdAnchor { get; set; }

    Vector2 BannerAdSize { get; }

    Vector2 RectAdAnchor { get; set; }

    Vector2 RectAdSize { get; }

    /// <param name="timeOut">Seconds to wait for the back end before going on without it.</param>
    /// <param name="callback">Told once whether the back end started in time.</param>
    Task Initialize(float timeOut, Action<bool>? callback = null);

    Task OpenInspector();

    /// <summary>Turns off every format but the rewarded ones for the rest of the run.</summary>
    void DisableAds();

    bool IsAdLoaded(AdFormat format);

    bool IsAdVisible(AdFormat format);

    Vector2 GetAdPosition(AdFormat format);

    void SetAdVisible(AdFormat format, bool visible);

    void SetAdPosition(AdFormat format, AdPosition position);

    void SetAdPosition(AdFormat format, Vector2 position);

    Task<(AdResult Result, string Message)> ShowFullScreenAd(AdFormat format);
}
