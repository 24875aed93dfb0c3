/*
 * Adds the placement and visibility members of IBannerAd to the retrying load of AutoLoadAd by
 * passing each to the wrapped ad, which alone stores their values.
 */
namespace Orvane.Internal;

/// <summary>A banner or rectangle that keeps itself loaded.</summary>
public sealed class AutoLoadBannerAd(IBannerAd ad) : AutoLoadAd(ad), IBannerAd
{
    private readonly IBannerAd _ad = ad;

    public bool IsVisible
    {
        get => _ad.IsVisible;
        set => _ad.IsVisible = value;
    }

    public AdPosition RelativePosition
    {
        get => _ad.RelativePosition;
        set => _ad.RelativePosition = value;
    }

    public Vector2 Position
    {
        get => _ad.Position;
        set => _ad.Position = value;
    }

    public Vector2 Anchor
    {
        get => _ad.Anchor;
        set => _ad.Anchor = value;
    }

    public Vector2 Size => _ad.Size;
}
