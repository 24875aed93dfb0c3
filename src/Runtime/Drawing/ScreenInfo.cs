namespace Orvane.Runtime;

/// <summary>The picture's size in pixels, without the letterbox, and the part of it that nothing covers.</summary>
public sealed class ScreenInfo
{
    private Rect? _safeArea;

    public int Width { get; set; } = Canvas.ReferenceWidth;

    public int Height { get; set; } = Canvas.ReferenceHeight;

    /// <summary>
    /// The world whose level is on screen, named as its backgrounds are, or null on other screens. The renderer draws
    /// a level's pictures from that world's page.
    /// </summary>
    public string? World { get; set; }

    public ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>
    /// Measured from the bottom left. A window has no notch, so this is the whole picture unless set.
    /// </summary>
    public Rect SafeArea
    {
        get => _safeArea ?? new Rect(0, 0, Width, Height);
        set => _safeArea = value;
    }
}

/// <summary>Which way the screen is held.</summary>
public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
