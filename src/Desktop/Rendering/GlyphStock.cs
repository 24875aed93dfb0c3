using FontStashSharp;

namespace Desktop;

/// <summary>
/// Glyphs rasterised and inked ahead, on the thread that warms up while the window opens, so that the title's first
/// frame only copies its big letters into the font texture. One thread fills it, once; the window's fonts take what
/// it holds, and make whatever it lacks themselves, as they do before it is filled.
/// </summary>
internal sealed class GlyphStock
{
    private Shelf? _shelf;

    // The library inks a glyph right after it has rasterised it: the one whose coverage came from the stock, if any.
    private StockedGlyph? _taken;

    /// <summary>
    /// Sets the texts that <paramref name="host"/> shows, with fonts of its own, and stocks their glyphs. A missing or
    /// damaged font stocks nothing, and fails again where the window reads it, which tells the player.
    /// </summary>
    public void Fill(Host host)
    {
        var shelf = new Shelf();
        using (var typesetter = new Typesetter(device: null, new GlyphStock()))
        {
            foreach (var (text, box) in FrameContents.Of(host).Texts)
                typesetter.Stock(text, box, shelf);
        }

        Volatile.Write(ref _shelf, shelf);
    }

    /// <summary>
    /// Writes a glyph's coverage, as the rasteriser would, if the stock holds it. It is held only once: the font
    /// library keeps each glyph that it has made.
    /// </summary>
    public bool TakeCoverage(
        FontWeight weight, int glyph, float size, byte[] buffer, int start, int width, int height, int stride)
    {
        if (Volatile.Read(ref _shelf) is not { } shelf)
            return false;

        // The library leaves a margin as wide as the effect on each side.
        var margin = (stride - width) / 2;
        if (!shelf.Coverage.Remove((weight, glyph, size, margin), out var stocked)
            || stocked.Options.Size != new Xna.Point(stride, height + 2 * margin))
            return false;

        for (var row = 0; row < height; row++)
            stocked.Coverage.AsSpan(start + row * stride, width).CopyTo(buffer.AsSpan(start + row * stride));
        _taken = stocked;
        return true;
    }

    /// <summary>
    /// The fonts' glyph renderer: copies the ink that the stock made of the glyph whose coverage it has just handed
    /// over, if that is what the library inks, with the same options; or else inks the glyph now.
    /// </summary>
    public void Render(byte[] input, byte[] output, GlyphRenderOptions options)
    {
        var taken = _taken;
        _taken = null;
        if (taken is not null && IsInkedAlike(taken, input, options))
        {
            taken.Ink.CopyTo(output, 0);
            return;
        }

        GlyphInk.Render(input, output, options);
    }

    private static bool IsInkedAlike(StockedGlyph stocked, byte[] coverage, GlyphRenderOptions options) =>
        (stocked.Options.Size, stocked.Options.Effect, stocked.Options.EffectAmount, stocked.Options.PremultiplyAlpha)
        == (options.Size, options.Effect, options.EffectAmount, options.PremultiplyAlpha)
        && stocked.Coverage.AsSpan().SequenceEqual(coverage.AsSpan(0, options.Size.X * options.Size.Y));

    /// <summary>
    /// What one thread has made, for the other to take. The window's thread alone touches it once it is on the stock.
    /// </summary>
    internal sealed class Shelf
    {
        public Dictionary<(FontWeight, int Glyph, float Size, int Margin), StockedGlyph> Coverage { get; } = [];

        public bool Holds(FontWeight weight, int glyph, float size, int margin) =>
            Coverage.ContainsKey((weight, glyph, size, margin));

        public void Add(FontWeight weight, int glyph, float size, StockedGlyph stocked) =>
            Coverage[(weight, glyph, size, stocked.Options.EffectAmount)] = stocked;
    }
}

/// <summary>
/// A glyph as the font library makes it before copying it into its texture: its coverage within a margin as wide as
/// its effect, and the ink made from that.
/// </summary>
internal sealed record StockedGlyph(GlyphRenderOptions Options, byte[] Coverage, byte[] Ink);
