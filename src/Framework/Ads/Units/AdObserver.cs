namespace Orvane.Internal;

/// <summary>Hears what happens to one ad unit.</summary>
public sealed class AdObserver
{
    public Action? OnLoaded { get; init; }

    /// <summary>Given the network's message.</summary>
    public Action<string>? OnFailedToLoad { get; init; }

    public Action<bool>? OnVisibilityChanged { get; init; }
}
