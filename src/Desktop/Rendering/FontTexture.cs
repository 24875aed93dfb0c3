namespace Desktop;

/// <summary>A texture that an <see cref="IRenderDevice"/> made for a font's glyphs, without halvings.</summary>
internal abstract class FontTexture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
