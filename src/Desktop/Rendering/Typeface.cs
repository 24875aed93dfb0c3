using FontStashSharp;

namespace Desktop;

/// <summary>
/// The game's two fonts. Glyphs are rasterised at a few sizes only and scaled from the nearest, so that all the texts
/// in the game share one texture for each weight, and a new screen finds most of its letters ready.
/// </summary>
/// <param name="device">What the glyphs' textures are made on; none for a typeface that only measures and stocks.</param>
internal sealed class Typeface(IRenderDevice? device, GlyphStock stock) : IDisposable
{
    /// <summary>The most glyph pixels to a canvas unit; more would sparkle in a window of the canvas's size.</summary>
    private const float GreatestDensity = 2;

    /// <summary>
    /// From one rasterised size to the next. The least density that this leaves is sharp at 1920 × 1080.
    /// </summary>
    private const float SizeStep = 1.25f;

    /// <summary>The font library sizes by the whole line, which in this typeface is this many ems.</summary>
    private const float LineToEm = 1.362f;

    private readonly Dictionary<FontWeight, (FontSystem System, StockedFont Source, GlyphAtlas? Atlas)> _fonts = [];

    public SizedFont At(FontWeight weight, float size)
    {
        var (font, _, atlas) = FontOf(weight);
        var steps = MathF.Floor(MathF.Log(size * LineToEm * GreatestDensity, SizeStep));
        var pixels = MathF.Round(MathF.Pow(SizeStep, steps));
        return new SizedFont(font.GetFont(pixels), pixels / (size * LineToEm), atlas);
    }

    /// <summary>Makes, into <paramref name="shelf"/>, the glyphs that setting a line in a font from <see cref="At"/>
    /// takes, with an outline of so many pixels or none.</summary>
    public void Stock(FontWeight weight, SizedFont font, string line, int outline, GlyphStock.Shelf shelf) =>
        FontOf(weight).Source.Stock(line, font.Glyphs.FontSize, outline, shelf);

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
        {
            font.Atlas?.Dispose();
            font.System.Dispose();
        }
    }

    // Checked whole before the font reader sees it: that reader trusts the tables' offsets, and a cut file would send
    // it past the end, which ends the process.
    private static byte[] Read(FontWeight weight) => Assets.Bundled.ReadBytes($"fonts/OpenSans-{weight}.ttf");

    private (FontSystem System, StockedFont Source, GlyphAtlas? Atlas) FontOf(FontWeight weight)
    {
        if (!_fonts.TryGetValue(weight, out var font))
            _fonts[weight] = font = Load(weight);
        return font;
    }

    private (FontSystem, StockedFont, GlyphAtlas?) Load(FontWeight weight)
    {
        // The lighter weight sets only small text without an outline: every screen's glyphs fill half its texture's
        // height. A font whose texture is full starts another.
        var (width, height) = weight == FontWeight.Bold ? (1024, 256) : (2048, 1664);
        var loader = new StockedFont.Loader(weight, stock);
        var font = new FontSystem(new FontSystemSettings
        {
            TextureWidth = width,
            TextureHeight = height,
            GlyphRenderer = stock.Render,
            FontLoader = loader,
        });

        // A typed letter that the typeface lacks should still show that it arrived.
        font.DefaultCharacter = '\uFFFD';
        font.AddFont(Read(weight));
        return (font, loader.Font!, device is null ? null : new GlyphAtlas(device, font, loader.Font!));
    }
}

/// <summary>
/// Rasterised glyphs, how many of their pixels make a canvas unit at the size asked for, and the textures that they
/// are drawn from, if any.
/// </summary>
internal readonly record struct SizedFont(SpriteFontBase Glyphs, float Density, GlyphAtlas? Atlas)
{
    public float Width(string line) => Glyphs.MeasureString(line).X / Density;
}
