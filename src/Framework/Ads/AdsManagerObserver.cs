namespace Orvane;

/// <summary>Hears when an ad has loaded, and when a banner or a rectangle appears or disappears.</summary>
public sealed class AdsManagerObserver
{
    public Action<AdFormat>? OnLoaded { get; init; }

    public Action<AdFormat, bool>? OnVisibilityChanged { get; init; }
}
