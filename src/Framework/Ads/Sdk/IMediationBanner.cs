namespace Orvane;

/// <summary>The mediation service's banners, or its rectangles. Once created, they load and refresh unasked.</summary>
public interface IMediationBanner : IMediationAd
{
    const string AdaptiveParameter = "adaptive_banner";

    void Create(string id, BannerDock dock);

    void SetExtraParameter(string id, string key, string value);

    /// <summary>The width is in layout units.</summary>
    void SetWidth(string id, float width);

    void Show(string id);

    void Hide(string id);

    void UpdatePosition(string id, BannerDock dock);

    /// <summary>Puts the top left corner at a point, in pixels from the screen's top left.</summary>
    void UpdatePosition(string id, Vector2 position);

    /// <summary>In layout units from the screen's top left.</summary>
    Rect GetLayout(string id);

    void Destroy(string id);
}

/// <summary>Where the mediation service docks a banner.</summary>
public enum BannerDock
{
    TopCenter,
    BottomCenter,
}
