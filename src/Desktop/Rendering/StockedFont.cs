using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Desktop;

/// <summary>One weight of the typeface, as the font library reads it: its rasteriser, but glyphs from the stock first.</summary>
internal sealed class StockedFont(IFontSource rasteriser, FontWeight weight, GlyphStock stock) : IFontSource
{
    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
        rasteriser.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);

    public int? GetGlyphId(int codepoint) => rasteriser.GetGlyphId(codepoint);

    public void GetGlyphMetrics(
        int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
        rasteriser.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);

    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) =>
        rasteriser.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize);

    public void RasterizeGlyphBitmap(
        int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        if (!stock.TakeCoverage(weight, glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride))
            rasteriser.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);
    }

    public void Dispose() => rasteriser.Dispose();

    /// <summary>Makes the glyphs of a line at a size, with an outline of so many pixels or none, unless it has them.</summary>
    public void Stock(string line, float size, int outline, GlyphStock.Shelf shelf)
    {
        foreach (var character in line.EnumerateRunes())
        {
            // A character that the typeface lacks is left for the window, like anything else that is not stocked.
            if (rasteriser.GetGlyphId(character.Value) is not { } glyph || shelf.Holds(weight, glyph, size, outline))
                continue;

            // Just as the library lays a glyph out and fills it in, before it copies it into its texture.
            rasteriser.GetGlyphMetrics(glyph, size, out _, out var x0, out var y0, out var x1, out var y1);
            var (width, height) = (x1 - x0 + 2 * outline, y1 - y0 + 2 * outline);
            if (width == 0 || height == 0)
                continue;

            var options = new GlyphRenderOptions
            {
                Effect = outline > 0 ? FontSystemEffect.Stroked : FontSystemEffect.None,
                EffectAmount = outline,
                Size = new Xna.Point(width, height),
                PremultiplyAlpha = true,
            };
            var coverage = new byte[width * height];
            rasteriser.RasterizeGlyphBitmap(
                glyph, size, coverage, outline + outline * width, width - 2 * outline, height - 2 * outline, width);
            var ink = new byte[4 * coverage.Length];
            GlyphInk.Render(coverage, ink, options);
            shelf.Add(weight, glyph, size, new StockedGlyph(options, coverage, ink));
        }
    }

    /// <summary>Hands the font library a stocked font, and keeps it for the typeface.</summary>
    public sealed class Loader(FontWeight weight, GlyphStock stock) : IFontLoader
    {
        public StockedFont? Font { get; private set; }

        // The library's own rasteriser, with the settings that it would give it.
        public IFontSource Load(byte[] data) =>
            Font = new StockedFont(new StbTrueTypeSharpLoader(default).Load(data), weight, stock);
    }
}
