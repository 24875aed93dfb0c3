namespace Orvane.Internal;

/// <summary>Base of the ads that never load.</summary>
public abstract class NullAd : ObserverManager<AdObserver>, IAd
{
    public bool IsLoaded => false;

    public void Initialize()
    {
    }

    public Task<bool> Load() => Task.FromResult(false);

    public void Dispose() => GC.SuppressFinalize(this);
}

/// <summary>A banner that only remembers what it is told.</summary>
public sealed class NullBannerAd : NullAd, IBannerAd
{
    public bool IsVisible { get; set; }

    public AdPosition RelativePosition { get; set; }

    public Vector2 Position { get; set; }

    public Vector2 Anchor { get; set; }

    public Vector2 Size => Vector2.Zero;
}

/// <summary>A full-screen ad that gives one fixed answer.</summary>
public sealed class NullFullScreenAd(AdResult result, string message) : NullAd, IFullScreenAd
{
    public Task<(AdResult Result, string Message)> Show() => Task.FromResult((result, message));
}
