namespace Orvane.Runtime;

/// <summary>A text and its style, with room for the painter to keep its layout between frames.</summary>
public sealed class TextBlock
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(24);

    public object? Layout { get; set; }
}

/// <summary>How a text is set.</summary>
/// <param name="Size">The font size, in canvas units on a canvas and in picture units in the world.</param>
public readonly record struct TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public FontWeight Weight { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Whether lines break between words to fit the width. A line feed always breaks.</summary>
    public bool Wraps { get; init; }
}

/// <summary>The two cuts of the game's typeface.</summary>
public enum FontWeight
{
    ExtraBold,
    Bold,
}

/// <summary>Where a text stands in its area. All but <see cref="TopLeft"/> are centred vertically.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
    TopLeft,
}
