using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>
/// The graphics device as the renderer uses it: textures for the atlas pages, with room for their halvings, that are
/// made, filled a strip at a time and let go; textures for the fonts' glyphs, filled a glyph at a time; and frames of
/// batched quads. The window's is <see cref="MonoGameDevice"/>.
/// </summary>
internal interface IRenderDevice : IDisposable
{
    /// <summary>Makes an empty texture of this size, and <see cref="PageUploader.Halvings"/> halvings of it.</summary>
    PageTexture MakeTexture(int width, int height);

    /// <summary>Writes pixels into an area of the texture at its whole size (level 0) or one of its halvings.</summary>
    void Send(PageTexture texture, int level, Xna.Rectangle area, ArraySegment<uint> pixels);

    /// <summary>Gives the texture's memory back. It is not drawn from again.</summary>
    void Release(PageTexture texture);

    /// <summary>Makes an empty texture of this size for a font's glyphs.</summary>
    FontTexture MakeFontTexture(int width, int height);

    /// <summary>Writes glyphs' pixels into an area of a font's texture.</summary>
    void Send(FontTexture texture, Xna.Rectangle area, ArraySegment<uint> pixels);

    /// <summary>Gives the font texture's memory back. It is not drawn from again.</summary>
    void Release(FontTexture texture);

    /// <summary>Begins a frame into the current render target, of this size in pixels, cleared to black.</summary>
    void Begin(int width, int height);

    /// <summary>Limits what is drawn next to an area of the frame, in pixels.</summary>
    void Clip(Xna.Rectangle area);

    /// <summary>Draws quads of four corners each from a page's texture, sharply.</summary>
    void Draw(PageTexture texture, VertexPositionColorTexture[] vertices, int quads);

    /// <summary>Draws quads of four corners each from a font's texture.</summary>
    void Draw(FontTexture glyphs, VertexPositionColorTexture[] vertices, int quads);
}
