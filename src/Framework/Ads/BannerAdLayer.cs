/*
 * Recomputes the height of its widget whenever the ads service reports that the banner has loaded,
 * appeared or disappeared. Awake subscribes and OnDestroy unsubscribes.
 */
namespace Orvane;

/// <summary>Gives its widget the banner's height while it shows, so that a layout can keep clear of it.</summary>
public sealed class BannerAdLayer : Component
{
    [Inject] private readonly IAdsManager _adsManager = null!;
    private readonly ObserverHandle _handle = new();

    protected override void Awake()
    {
        // Must come first, since _adsManager is null until the injection has run.
        ServiceLocator.Instance.ResolveInjection(this);
        _handle.AddObserver(_adsManager, new AdsManagerObserver
        {
            OnLoaded = OnAdChanged,
            OnVisibilityChanged = (format, _) => OnAdChanged(format),
        });
    }

    protected override void OnDestroy() => _handle.Dispose();

    private void OnAdChanged(AdFormat format)
    {
        if (format == AdFormat.Banner)
            UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        // Scales the banner's height to canvas units: with a reference width of 1080, a screen
        // 1440 wide and a banner 200 high, 1080 * 200 / 1440 gives 150.
        var height = _adsManager.IsBannerAdLoaded() && _adsManager.IsBannerAdVisible()
            ? Canvas.ReferenceWidth * _adsManager.BannerAdSize.Y / Host.Current.Screen.Width
            : 0;
        var widget = Object.Get<Widget>();
        widget.Size = widget.Size with { Y = height };
    }
}
