namespace Desktop;

/// <summary>A texture that an <see cref="IRenderDevice"/> made for an atlas page, with its halvings.</summary>
internal abstract class PageTexture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
