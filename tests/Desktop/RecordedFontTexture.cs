using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tests;

/// <summary>
/// A font texture of the <see cref="RecordingDevice"/>: which of its areas have been written. It refuses a write over
/// an earlier one, which would spoil the glyphs there.
/// </summary>
internal sealed class RecordedFontTexture(int width, int height) : Desktop.FontTexture(width, height)
{
    private readonly List<XnaRectangle> _written = [];

    public bool IsReleased { get; set; }

    public void Write(XnaRectangle area)
    {
        Assert.True(new XnaRectangle(0, 0, Width, Height).Contains(area), $"{area} lies outside a font texture");
        Assert.False(_written.Any(area.Intersects), $"{area} is written over a glyph sent before");
        _written.Add(area);
    }

    /// <summary>Whether the pixels <paramref name="source"/> lie within what one write put there.</summary>
    public bool Holds(Rect source) => _written.Any(area =>
        source.X >= area.X && source.Y >= area.Y && source.Max.X <= area.Right && source.Max.Y <= area.Bottom);
}
