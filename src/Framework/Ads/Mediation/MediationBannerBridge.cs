/*
 * Translates between one ad unit of the mediation service and the banner ad above it. Initialize
 * subscribes to the service's events and then creates the banner; each load refreshes the stored
 * position and size, while calls for visibility and placement go straight to the service.
 */
namespace Orvane.Internal;

/// <summary>Connects one banner or rectangle to the mediation service, and follows its layout.</summary>
public abstract class MediationBannerBridge(IMediationSdk sdk, IMediationBanner banner, string id) : IBannerAdBridge
{
    public bool IsLoaded { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 Size { get; private set; }

    protected IMediationBanner Banner => banner;

    protected string Id => id;

    public virtual void Initialize(Action<bool, string>? loadCallback)
    {
        banner.Loaded += () =>
        {
            // State and layout are set before the callback, so the callback can already read them.
            // A later failure does not reset IsLoaded.
            IsLoaded = true;
            var layout = banner.GetLayout(id);
            // Scales the service's layout to the screen: a size of 320 by 50 at density 3 becomes
            // 960 by 150.
            var density = sdk.ScreenDensity;
            (Position, Size) = (layout.Min * density, layout.Size * density);
            loadCallback?.Invoke(true, "");
        };
        banner.LoadFailed += message => loadCallback?.Invoke(false, message);
        // Comes after the subscriptions, so that no load result is missed.
        banner.Create(id, BannerDock.BottomCenter);
    }

    public void SetVisible(bool visible)
    {
        if (visible)
            banner.Show(id);
        else
            banner.Hide(id);
    }

    public void SetPosition(AdPosition position) => banner.UpdatePosition(id, position switch
    {
        AdPosition.Top => BannerDock.TopCenter,
        AdPosition.Bottom => BannerDock.BottomCenter,
        _ => throw new ArgumentOutOfRangeException(nameof(position)),
    });

    public void SetPosition(Vector2 position) => banner.UpdatePosition(id, position);

    public void Dispose()
    {
        banner.Destroy(id);
        GC.SuppressFinalize(this);
    }
}
