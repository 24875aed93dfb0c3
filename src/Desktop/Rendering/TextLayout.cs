namespace Desktop;

/// <summary>A text set into a box whose bottom left is the origin: outlines first, then letters.</summary>
internal sealed class TextLayout
{
    /// <summary>What the glyphs were set from. Colours are left out, since they do not move anything.</summary>
    public (Typesetter? By, string Text, TextStyle Style, Vector2 Box) Source { get; set; }

    public List<PlacedGlyph> Glyphs { get; } = [];

    public Rect Bounds { get; set; }
}

internal readonly record struct PlacedGlyph(FontTexture Texture, Rect Source, Rect Area, bool IsOutline)
{
    public Color InkOf(in TextStyle style) => IsOutline ? style.OutlineColor : style.Color;
}
