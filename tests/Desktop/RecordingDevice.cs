using Desktop;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tests;

/// <summary>
/// A device without a GPU. It learns from the tags of <see cref="TaggedPages"/> which rows of which page each texture
/// holds where, and traces every quad that it draws back to the picture that the texture shows there at that moment.
/// It refuses what a real device would get wrong: a write outside a texture, or any use of one that was let go. Glyphs
/// it records as they are drawn, with their place among the frame's pictures.
/// </summary>
internal sealed class RecordingDevice(IReadOnlyList<AtlasPage> atlas) : IRenderDevice
{
    public List<RecordedTexture> Made { get; } = [];

    public List<RecordedTexture> Released { get; } = [];

    /// <summary>Each page whose first row went up, and the texture that it went into, in order.</summary>
    public List<(AtlasPage Page, RecordedTexture Into)> Uploads { get; } = [];

    public List<DrawnPicture> Drawn { get; } = [];

    public List<RecordedFontTexture> FontTextures { get; } = [];

    public List<DrawnGlyph> DrawnGlyphs { get; } = [];

    public int DrawCalls { get; private set; }

    /// <summary>The quads drawn since the frame began, pictures and glyphs alike.</summary>
    private int _quads;

    public PageTexture MakeTexture(int width, int height)
    {
        var texture = new RecordedTexture(width, height);
        Made.Add(texture);
        return texture;
    }

    public void Send(PageTexture texture, int level, XnaRectangle area, ArraySegment<uint> pixels)
    {
        var recorded = Live(texture);
        var bounds = new XnaRectangle(0, 0, recorded.Width >> level, recorded.Height >> level);
        Assert.True(bounds.Contains(area), $"{area} lies outside level {level} of a texture of {bounds}");
        Assert.Equal(area.Width * area.Height, pixels.Count);
        if (level > 0 || area.Height == 0)
            return;

        var (index, top) = TaggedPages.Untag(pixels[0]);
        var page = atlas[index];
        Assert.Equal(page.Width, area.Width);
        Assert.Equal(TaggedPages.Tag(page, top + area.Height - 1), pixels[pixels.Count - 1]);
        if (top == 0)
            Uploads.Add((page, recorded));
        recorded.Write(page, top, area);
    }

    public void Release(PageTexture texture)
    {
        Live(texture).IsReleased = true;
        Released.Add((RecordedTexture)texture);
    }

    public FontTexture MakeFontTexture(int width, int height)
    {
        var texture = new RecordedFontTexture(width, height);
        FontTextures.Add(texture);
        return texture;
    }

    public void Send(FontTexture texture, XnaRectangle area, ArraySegment<uint> pixels)
    {
        Assert.Equal(area.Width * area.Height, pixels.Count);
        Live(texture).Write(area);
    }

    public void Release(FontTexture texture) => Live(texture).IsReleased = true;

    public void Begin(int width, int height)
    {
        _quads = 0;
    }

    public void Clip(XnaRectangle area)
    {
    }

    public void Draw(PageTexture texture, VertexPositionColorTexture[] vertices, int quads)
    {
        var recorded = Live(texture);
        DrawCalls++;
        for (var quad = 0; quad < quads; quad++)
            Drawn.Add(DrawnPicture.Of(recorded, vertices.AsSpan(4 * quad, 4), atlas) with { Order = _quads++ });
    }

    public void Draw(FontTexture glyphs, VertexPositionColorTexture[] vertices, int quads)
    {
        var recorded = Live(glyphs);
        DrawCalls++;
        for (var quad = 0; quad < quads; quad++)
        {
            var glyph = DrawnGlyph.Of(recorded, vertices.AsSpan(4 * quad, 4), _quads++);
            Assert.True(recorded.Holds(glyph.Source), $"A glyph is drawn from {glyph.Source}, where nothing was sent");
            DrawnGlyphs.Add(glyph);
        }
    }

    public void Dispose()
    {
    }

    private static RecordedFontTexture Live(FontTexture texture)
    {
        var recorded = (RecordedFontTexture)texture;
        Assert.False(recorded.IsReleased, "A font texture is used after it was let go");
        return recorded;
    }

    private static RecordedTexture Live(PageTexture texture)
    {
        var recorded = (RecordedTexture)texture;
        Assert.False(recorded.IsReleased, "A texture is used after it was let go");
        return recorded;
    }
}
