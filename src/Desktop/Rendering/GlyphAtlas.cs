using System.Runtime.InteropServices;
using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Desktop;

/// <summary>
/// The textures that one weight of the typeface sets its glyphs from, made on the render device. Each glyph is
/// rasterised once for each size and outline, by the font's rasteriser and glyph renderer, and packed with a margin
/// of clear pixels all round, the way the font library packs its own. A full texture is followed by another.
/// </summary>
/// <param name="source">The font's rasteriser, which the font library measures and sets with too.</param>
internal sealed class GlyphAtlas(IRenderDevice device, FontSystem font, IFontSource source) : IDisposable
{
    /// <summary>Clear pixels on each side of a glyph, so that its neighbours never bleed into it.</summary>
    private const int Margin = 2;

    private readonly Dictionary<(float Size, int Glyph, int Outline), (FontTexture, Rect)> _made = [];
    private readonly List<FontTexture> _textures = [];
    private FontAtlas? _free;
    private byte[] _coverage = [];
    private byte[] _ink = [];
    private uint[] _pixels = [];

    /// <summary>
    /// Where the glyph that the font sets for <paramref name="character"/> lies, with an outline of so many pixels or
    /// none, once it is in a texture. <paramref name="extent"/> is its size, outline included, in the font's pixels.
    /// </summary>
    /// <returns>Null if the font has no glyph for it, nor a default one.</returns>
    public (FontTexture Texture, Rect Source)? Find(int character, float size, int outline, Xna.Point extent)
    {
        if ((source.GetGlyphId(character) ?? source.GetGlyphId(font.DefaultCharacter ?? character)) is not { } glyph)
            return null;

        if (!_made.TryGetValue((size, glyph, outline), out var made))
            _made[(size, glyph, outline)] = made = Make(glyph, size, outline, extent);
        return made;
    }

    public void Dispose()
    {
        foreach (var texture in _textures)
            device.Release(texture);
        _textures.Clear();
    }

    private (FontTexture, Rect) Make(int glyph, float size, int outline, Xna.Point extent)
    {
        // An empty glyph, such as a space, takes the room of its margins all the same, as it does in the font
        // library's own textures: every glyph then lies where it always has, and looks exactly the same.
        var (width, height) = (extent.X, extent.Y);
        var (x, y) = Place(width + 2 * Margin, height + 2 * Margin);
        var texture = _textures[^1];
        if (width == 0 || height == 0)
            return (texture, new Rect(x + Margin, y + Margin, width, height));

        var count = width * height;
        Grow(ref _coverage, count);
        Grow(ref _ink, 4 * count);
        Array.Clear(_coverage, 0, count);
        source.RasterizeGlyphBitmap(
            glyph, size, _coverage, outline + outline * width, width - 2 * outline, height - 2 * outline, width);
        font.GlyphRenderer(_coverage, _ink, new GlyphRenderOptions
        {
            Effect = outline > 0 ? FontSystemEffect.Stroked : FontSystemEffect.None,
            EffectAmount = outline,
            Size = extent,
            PremultiplyAlpha = font.PremultiplyAlpha,
        });

        // The glyph goes up with its margin, which clears whatever the texture held there.
        var stride = width + 2 * Margin;
        var pixels = stride * (height + 2 * Margin);
        Grow(ref _pixels, pixels);
        Array.Clear(_pixels, 0, pixels);
        var ink = MemoryMarshal.Cast<byte, uint>(_ink.AsSpan(0, 4 * count));
        for (var row = 0; row < height; row++)
            ink.Slice(row * width, width).CopyTo(_pixels.AsSpan((row + Margin) * stride + Margin));

        device.Send(texture, new Xna.Rectangle(x, y, stride, height + 2 * Margin), new(_pixels, 0, pixels));
        return (texture, new Rect(x + Margin, y + Margin, width, height));
    }

    /// <summary>Finds room for an area of this size, in a new texture if the last one is full.</summary>
    private (int X, int Y) Place(int width, int height)
    {
        var (x, y) = (0, 0);
        if (_free?.AddRect(width, height, ref x, ref y) == true)
            return (x, y);

        _free = new FontAtlas(font.TextureWidth, font.TextureHeight, 256, texture: null);
        _textures.Add(device.MakeFontTexture(font.TextureWidth, font.TextureHeight));
        if (!_free.AddRect(width, height, ref x, ref y))
            throw new InvalidOperationException($"A glyph of {width} × {height} pixels does not fit a font's texture");
        return (x, y);
    }

    private static void Grow<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new T[length];
    }
}
