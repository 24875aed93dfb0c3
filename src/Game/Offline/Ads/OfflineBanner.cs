/*
 * Keeps one ad on a canvas of its own and reports where it lies. Create sets the dock and builds a
 * root that scene changes leave alone; Show hangs a canvas with a changing card under it, Hide
 * removes that canvas, and Destroy removes the root as well. _size and either _dock or _corner
 * give Layout, in layout units with y growing downwards, and both the card's place and the reports
 * come from it.
 */
namespace App;

/// <summary>Shows house ads as the banner or as the rectangle, over whichever scene is loaded.</summary>
internal sealed class OfflineBanner(OfflineMediation mediation, AdFormat format, Vector2 size)
    : OfflineAdUnit(mediation, format), IMediationBanner
{
    private const int CanvasOrder = 50;
    private const float AdaptiveWidth = 560;
    private const float RefreshSeconds = 20;

    private static readonly Vector2 ScreenSize = Canvas.Area.Size / OfflineMediation.LayoutUnit;

    private Vector2 _size = size;

    // The share of the free space that lies left of and above the ad; without one, the corner holds.
    private Vector2? _dock;
    private Vector2 _corner;
    private (Rect Layout, float Density) _reported;
    private SceneObject? _root;
    private Canvas? _canvas;
    private Widget? _card;

    private Rect Layout => new(_dock is { } share ? (ScreenSize - _size) * share : _corner, _size);

    public void Create(string id, BannerDock dock)
    {
        UpdatePosition(id, dock);
        _root = Host.Current.Scenes.Keep(new SceneObject(id) { TimeSource = TimeSource.Real });
        _root.Every(0, ReportLayout);
    }

    public void SetExtraParameter(string id, string key, string value)
    {
        if (key == IMediationBanner.AdaptiveParameter && value == "true")
            SetWidth(id, AdaptiveWidth);
    }

    /// <summary>
    /// The layout follows at once; the card takes the new width when Refresh next builds one.
    /// </summary>
    public void SetWidth(string id, float width) => _size.X = width;

    public void Show(string id)
    {
        // Before Create there is no root to hang the canvas on, and a second Show would start a
        // second refresh timer.
        if (_root is null || _canvas is not null)
            return;

        var canvas = _canvas = _root.AddChild(new Canvas(CanvasOrder));
        Refresh();
        canvas.Every(RefreshSeconds, Refresh);

        void Refresh()
        {
            var ad = Mediation.NextAd(Format);
            var area = _size * OfflineMediation.LayoutUnit;
            _card?.Destroy();
            _card = canvas.AddChild(
                Format == AdFormat.Rect ? HouseAdCards.Rect(ad, area) : HouseAdCards.Banner(ad, area));
            Place();
            ReportImpression(id);
        }
    }

    public void Hide(string id)
    {
        _canvas?.Destroy();
        (_canvas, _card) = (null, null);
    }

    public void UpdatePosition(string id, BannerDock dock)
    {
        _dock = new Vector2(0.5f, dock == BannerDock.TopCenter ? 0 : 1);
        Place();
    }

    public void UpdatePosition(string id, Vector2 position)
    {
        (_dock, _corner) = (null, position / Mediation.ScreenDensity);
        Place();
    }

    public Rect GetLayout(string id) => Layout;

    public void Destroy(string id)
    {
        Hide(id);
        _root?.Destroy();
        _root = null;
    }

    /// <summary>
    /// Turns a centre measured from the top left into one measured from the middle, with y upwards.
    /// A 320 x 50 banner docked at the bottom has its centre 25 layout units above the lower edge,
    /// which is 37.5 canvas units.
    /// </summary>
    private void Place() =>
        _card?.Position = (Layout.Center - ScreenSize / 2) * new Vector2(1, -1) * OfflineMediation.LayoutUnit;

    // The bridge reads the layout only when an ad has loaded, so a move or a resized window counts as a load.
    private void ReportLayout()
    {
        // The first check differs from the empty _reported, so it reports the first load.
        var current = (Layout, Mediation.ScreenDensity);
        if (current == _reported)
            return;

        _reported = current;
        ReportLoaded();
    }
}
