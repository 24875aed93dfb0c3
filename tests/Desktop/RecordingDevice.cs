using Desktop;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tests;

/// <summary>
/// A device without a GPU. It learns from the tags of <see cref="TaggedPages"/> which rows of which page each texture
/// holds where, and traces every quad that it draws back to the picture that the texture shows there at that moment.
/// It refuses what a real device would get wrong: a write outside a texture, or any use of one that was let go.
/// </summary>
internal sealed class RecordingDevice(IReadOnlyList<AtlasPage> atlas) : IRenderDevice
{
    public List<RecordedTexture> Made { get; } = [];

    public List<RecordedTexture> Released { get; } = [];

    /// <summary>Each page whose first row went up, and the texture that it went into, in order.</summary>
    public List<(AtlasPage Page, RecordedTexture Into)> Uploads { get; } = [];

    public List<DrawnPicture> Drawn { get; } = [];

    public int DrawCalls { get; private set; }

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

    public void Begin(int width, int height)
    {
    }

    public void Clip(XnaRectangle area)
    {
    }

    public void Draw(PageTexture texture, VertexPositionColorTexture[] vertices, int quads)
    {
        var recorded = Live(texture);
        DrawCalls++;
        for (var quad = 0; quad < quads; quad++)
            Drawn.Add(DrawnPicture.Of(recorded, vertices.AsSpan(4 * quad, 4), atlas));
    }

    public void Draw(Texture2D glyphs, VertexPositionColorTexture[] vertices, int quads) =>
        throw new InvalidOperationException("There are no glyphs without a graphics device");

    public void Dispose()
    {
    }

    private static RecordedTexture Live(PageTexture texture)
    {
        var recorded = (RecordedTexture)texture;
        Assert.False(recorded.IsReleased, "A texture is used after it was let go");
        return recorded;
    }
}
