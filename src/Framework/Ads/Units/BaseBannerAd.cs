/*
 * Stores the visibility, position and anchor asked of a banner and replays them on the bridge when
 * they can take effect. Setters record the wish and call ApplyVisibility or ApplyPlacement, which
 * do nothing until Initialize has run; placement also waits for a loaded and visible ad.
 * OnLoadAnswered therefore applies the placement again after each successful load.
 * RelativePosition and Position exclude each other, and the one written last wins.
 */
namespace Orvane.Internal;

/// <summary>A banner or rectangle of any network: keeps what is asked of it until its bridge can do it.</summary>
public sealed class BaseBannerAd(IBannerAdBridge bridge) : ObserverManager<AdObserver>, IBannerAd
{
    private const float SamePointSquared = 1e-10f;

    private bool _initialized;
    /// <summary>
    /// Shows minus hides. After show, show, hide it is 1 and the ad stays visible; a hide that
    /// comes first makes it -1, so one show only brings it back to 0, still hidden.
    /// </summary>
    private int _counter;
    private bool _useRelativePosition = true;
    private AdPosition? _relativePosition;
    private Vector2? _position;
    private Vector2? _anchor;

    public bool IsLoaded => bridge.IsLoaded;

    public bool IsVisible
    {
        get => _counter > 0;
        set
        {
            var wasVisible = IsVisible;
            _counter += value ? 1 : -1;
            ApplyVisibility();
            if (IsVisible != wasVisible)
                DispatchEvent(observer => observer.OnVisibilityChanged?.Invoke(!wasVisible));
        }
    }

    public AdPosition RelativePosition
    {
        get => _relativePosition ?? AdPosition.Bottom;
        set
        {
            if (_useRelativePosition && _relativePosition == value)
                return;

            (_relativePosition, _useRelativePosition) = (value, true);
            ApplyPlacement();
        }
    }

    public Vector2 Position
    {
        // The bridge gives the top left corner, measured downwards. With height 1000, corner (100,
        // 800), size (200, 100) and anchor (0, 0), the anchor lies at (100, 900), which flips to
        // (100, 100).
        get => _useRelativePosition ? Flip(bridge.Position + CornerToAnchor) : _position ?? Vector2.Zero;
        set
        {
            if (!_useRelativePosition && IsSame(_position, value))
                return;

            (_position, _useRelativePosition) = (value, false);
            ApplyPlacement();
        }
    }

    public Vector2 Anchor
    {
        get => _anchor ?? Vector2.Zero;
        set
        {
            if (IsSame(_anchor, value))
                return;

            _anchor = value;
            ApplyPlacement();
        }
    }

    public Vector2 Size => bridge.Size;

    private Vector2 CornerToAnchor => new Vector2(Anchor.X, 1 - Anchor.Y) * Size;

    public void Initialize()
    {
        bridge.Initialize(OnLoadAnswered);
        // A callback raised during bridge.Initialize finds this still false and places nothing;
        // ApplyVisibility below makes up for that.
        _initialized = true;
        ApplyVisibility();
    }

    /// <summary>
    /// Tells only that Initialize has run, since the network loads by itself. AutoLoadAd thus stops
    /// retrying at once, and real results come through OnLoadAnswered.
    /// </summary>
    public Task<bool> Load() => Task.FromResult(_initialized);

    public void Dispose() => bridge.Dispose();

    /// <summary>The game measures y upwards, and a bridge downwards.</summary>
    private static Vector2 Flip(Vector2 point) => point with { Y = Host.Current.Screen.Height - point.Y };

    private static bool IsSame(Vector2? stored, Vector2 value) =>
        stored is { } point && Vector2.DistanceSquared(point, value) < SamePointSquared;

    private void OnLoadAnswered(bool loaded, string message)
    {
        if (loaded)
        {
            DispatchEvent(observer => observer.OnLoaded?.Invoke());
            ApplyPlacement();
        }
        else
        {
            DispatchEvent(observer => observer.OnFailedToLoad?.Invoke(message));
        }
    }

    private void ApplyVisibility()
    {
        if (!_initialized)
            return;

        bridge.SetVisible(IsVisible);
        ApplyPlacement();
    }

    private void ApplyPlacement()
    {
        if (!_initialized || !bridge.IsLoaded || !IsVisible)
            return;

        if (_useRelativePosition)
            bridge.SetPosition(RelativePosition);
        else
            bridge.SetPosition(Flip(Position) - CornerToAnchor);
    }
}
