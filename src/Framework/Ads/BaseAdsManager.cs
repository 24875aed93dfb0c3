/*
 * Routes each call by its format to one of six ads, which the bridge creates in the constructor.
 * Initialize starts the bridge and then the ads, next to analytics and audio, while a timeout
 * limits how long the callback waits. Load and visibility events of the ads are passed on to this
 * service's observers with the format added, and revenue from the bridge goes to analytics.
 * Full-screen shows run muted under the lock of BackgroundManager, and their results are tracked
 * here.
 */
namespace Orvane.Internal;

/// <summary>The ads service over any bridge: holds one ad for each format and guards and reports their shows.</summary>
public sealed class BaseAdsManager : ObserverManager<AdsManagerObserver>, IAdsManager, IAdListener
{
    private readonly IAdsBridge _bridge;
    private readonly IAnalyticsManager _analyticsManager;
    private readonly IAudioManager _audioManager;
    private readonly ObserverHandle _handle = new();
    /// <summary>
    /// Enumerates in insertion order, so the ads are initialised from the banner through to the
    /// rewarded ad.
    /// </summary>
    private readonly OrderedDictionary<AdFormat, IAd> _ads;
    /// <summary>
    /// Set by the first Initialize and kept, so a later call gets the same task and its own timeout
    /// and callback are ignored.
    /// </summary>
    private Task? _initializer;
    private bool _isDisabled;
    /// <summary>
    /// True only while a full-screen ad runs; ShowFullScreenAd reads it to tell a refused second
    /// request from a finished ad.
    /// </summary>
    private bool _isDisplayingAd;

    public BaseAdsManager(IAdsBridge bridge, IAnalyticsManager analyticsManager, IAudioManager audioManager)
    {
        _bridge = bridge;
        _analyticsManager = analyticsManager;
        _audioManager = audioManager;
        _ads = new OrderedDictionary<AdFormat, IAd>
        {
            [AdFormat.Banner] = bridge.CreateBannerAd(),
            [AdFormat.Rect] = bridge.CreateRectAd(),
            [AdFormat.AppOpen] = bridge.CreateAppOpenAd(),
            [AdFormat.Interstitial] = bridge.CreateInterstitialAd(),
            [AdFormat.RewardedInterstitial] = bridge.CreateRewardedInterstitialAd(),
            [AdFormat.Rewarded] = bridge.CreateRewardedAd(),
        };
        foreach (var (format, ad) in _ads)
        {
            // Each pass of the loop has its own format variable, so every handler reports the
            // format of its own ad.
            _handle.AddObserver(ad, new AdObserver
            {
                OnLoaded = () => DispatchEvent(observer => observer.OnLoaded?.Invoke(format)),
                OnVisibilityChanged = visible =>
                    DispatchEvent(observer => observer.OnVisibilityChanged?.Invoke(format, visible)),
            });
        }
    }

    public Vector2 BannerAdAnchor
    {
        get => BannerAd.Anchor;
        set => BannerAd.Anchor = value;
    }

    public Vector2 BannerAdSize => BannerAd.Size;

    public Vector2 RectAdAnchor
    {
        get => RectAd.Anchor;
        set => RectAd.Anchor = value;
    }

    public Vector2 RectAdSize => RectAd.Size;

    private IBannerAd BannerAd => Ad<IBannerAd>(AdFormat.Banner);

    private IBannerAd RectAd => Ad<IBannerAd>(AdFormat.Rect);

    public Task Initialize(float timeOut, Action<bool>? callback = null) => _initializer ??= Start(timeOut, callback);

    public async Task OpenInspector() => await _bridge.OpenInspector();

    public void DisableAds()
    {
        // Set before the hiding starts, so an observer that answers a visibility event with a new
        // request to show is already ignored.
        _isDisabled = true;
        foreach (var ad in _ads.Values.OfType<IBannerAd>())
        {
            // Visibility is counted, so each request to show has to be taken back.
            while (ad.IsVisible)
                ad.IsVisible = false;
        }
    }

    /// <summary>
    /// Throws for a format that has no ad, whereas IsAdVisible and GetAdPosition fall back to false
    /// and zero.
    /// </summary>
    public bool IsAdLoaded(AdFormat format) => _ads[format].IsLoaded;

    public bool IsAdVisible(AdFormat format) => _ads.GetValueOrDefault(format) is IBannerAd { IsVisible: true };

    public Vector2 GetAdPosition(AdFormat format) =>
        _ads.GetValueOrDefault(format) is IBannerAd ad ? ad.Position : Vector2.Zero;

    public void SetAdVisible(AdFormat format, bool visible)
    {
        // Looked up before the check, so a full-screen format throws even when ads are disabled.
        var ad = Ad<IBannerAd>(format);
        if (!_isDisabled)
            ad.IsVisible = visible;
    }

    public void SetAdPosition(AdFormat format, AdPosition position) =>
        Ad<IBannerAd>(format).RelativePosition = position;

    public void SetAdPosition(AdFormat format, Vector2 position) => Ad<IBannerAd>(format).Position = position;

    public async Task<(AdResult Result, string Message)> ShowFullScreenAd(AdFormat format)
    {
        var ad = Ad<IFullScreenAd>(format);
        // The rewarded formats pass, since the player asks for them. This early answer is not
        // tracked.
        if (_isDisabled && format is (AdFormat.AppOpen or AdFormat.Interstitial))
            return (AdResult.Failed, AdMessages.NoAds);

        // If an interstitial is up and an app-open ad is requested, the second call gets Capped
        // while _isDisplayingAd is still true, and goes untracked. The interstitial's own call
        // resumes after the flag is cleared, so its result is tracked. A refusal caused by a
        // purchase is tracked too.
        var (result, message) = await ShowFullScreenAdInternal(ad);

        // Coming back to the window during an ad asks for an app-open ad; that refusal is not worth an event.
        if (!_isDisplayingAd)
            _analyticsManager.TrackAd(format, result, message);
        return (result, message);
    }

    public void OnAdPaid(
        AdNetwork mediationNetwork, string monetizationNetwork, double revenue, string currencyCode, AdFormat format,
        string adUnit) =>
        _analyticsManager.LogAdRevenue(mediationNetwork, monetizationNetwork, revenue, currencyCode, format, adUnit);

    public void Dispose()
    {
        // Unsubscribes first, so nothing the ads raise while being disposed reaches the observers.
        _handle.Dispose();
        foreach (var ad in _ads.Values)
            ad.Dispose();
    }

    /// <summary>
    /// The cast gives null both for a missing format and for an ad of another kind, so both end in
    /// the exception.
    /// </summary>
    private T Ad<T>(AdFormat format) where T : class, IAd =>
        _ads.GetValueOrDefault(format) as T ?? throw new ArgumentException("Invalid ad format");

    private Task<Task> Start(float timeOut, Action<bool>? callback)
    {
        var backEnd = StartBackEnd();

        // The wait below is usually over before a failure comes, and would swallow it otherwise.
        backEnd.Forget();
        // The first of the four tasks to finish ends the wait, so a completed Initialize does not
        // prove that the back end has started; only the callback tells that.
        return Task.WhenAny(backEnd, TimeOut(), _analyticsManager.Initialize(timeOut), _audioManager.Initialize());

        async Task StartBackEnd()
        {
            var hasStarted = await _bridge.Initialize(this);
            // Runs whatever the bridge answered, and also when the timeout has already passed, so
            // a late back end still gets its ads going.
            foreach (var ad in _ads.Values)
                ad.Initialize();
            Answer(hasStarted);
        }

        async Task TimeOut()
        {
            // Turns seconds into whole milliseconds: 2.5 becomes 2500.
            await Host.Current.Time.RealDelay((int)(timeOut * 1000));
            Answer(false);
        }

        void Answer(bool hasStarted)
        {
            // Takes the callback away before calling it, so it runs once. With a timeout of 2
            // seconds and a back end that needs 3, it hears false at 2 and nothing at 3.
            var waiting = callback;
            callback = null;
            waiting?.Invoke(hasStarted);
        }
    }

    private async Task<(AdResult Result, string Message)> ShowFullScreenAdInternal(IFullScreenAd ad)
    {
        // Checked before sound and flag are touched, so a refusal leaves the running ad's state
        // alone.
        if (BackgroundManager.LockCounter > 0)
            return (AdResult.Capped, AdMessages.Capped);

        // Remembered so that a game that was already muted stays muted after the ad.
        var wasMuted = _audioManager.IsMuted;
        _isDisplayingAd = true;
        _audioManager.IsMuted = true;
        try
        {
            // Awaited inside the try, so that the finally block runs when the ad has ended and not
            // when it starts.
            return await BackgroundManager.Cover(ad.Show);
        }
        finally
        {
            _audioManager.IsMuted = wasMuted;
            _isDisplayingAd = false;
        }
    }
}
