namespace Orvane.Internal;

/// <summary>A network's side of a banner or rectangle. It measures in pixels from the screen's top left.</summary>
public interface IBannerAdBridge : IDisposable
{
    bool IsLoaded { get; }

    /// <summary>The ad's top left corner.</summary>
    Vector2 Position { get; }

    Vector2 Size { get; }

    /// <param name="loadCallback">Told of every load, and the network's message; the network loads by itself.</param>
    void Initialize(Action<bool, string>? loadCallback);

    void SetVisible(bool visible);

    void SetPosition(AdPosition position);

    void SetPosition(Vector2 position);
}
