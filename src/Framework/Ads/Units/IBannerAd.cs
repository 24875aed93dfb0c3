namespace Orvane.Internal;

/// <summary>An ad unit that shows in place: the banner or the rectangle.</summary>
public interface IBannerAd : IAd
{
    /// <summary>Every write counts: the ad shows while it has been asked to show more often than to hide.</summary>
    bool IsVisible { get; set; }

    AdPosition RelativePosition { get; set; }

    /// <summary>Where the <see cref="Anchor"/> lies, in pixels from the screen's bottom left.</summary>
    Vector2 Position { get; set; }

    /// <summary>A point of the ad, in shares of its size from its bottom left.</summary>
    Vector2 Anchor { get; set; }

    /// <summary>In pixels.</summary>
    Vector2 Size { get; }
}
