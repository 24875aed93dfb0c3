using FontStashSharp;

namespace Desktop;

/// <summary>
/// The game's two fonts. Glyphs are rasterised at a few sizes only and scaled from the nearest, so that all the texts
/// in the game share one texture for each weight, and a new screen finds most of its letters ready.
/// </summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The most glyph pixels to a canvas unit; more would sparkle in a window of the canvas's size.</summary>
    private const float GreatestDensity = 2;

    /// <summary>
    /// From one rasterised size to the next. The least density that this leaves is sharp at 1920 × 1080.
    /// </summary>
    private const float SizeStep = 1.25f;

    /// <summary>The font library sizes by the whole line, which in this typeface is this many ems.</summary>
    private const float LineToEm = 1.362f;

    private readonly Dictionary<FontWeight, FontSystem> _fonts = [];

    public SizedFont At(FontWeight weight, float size)
    {
        if (!_fonts.TryGetValue(weight, out var font))
            _fonts[weight] = font = Load(weight);

        var steps = MathF.Floor(MathF.Log(size * LineToEm * GreatestDensity, SizeStep));
        var pixels = MathF.Round(MathF.Pow(SizeStep, steps));
        return new SizedFont(font.GetFont(pixels), pixels / (size * LineToEm));
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            font.Dispose();
    }

    /// <summary>
    /// Reads both weights, measures a few letters and inks a made-up glyph, with no texture, so that most of the code
    /// that sets text is compiled before the title's first frame needs it. Any failure is left for that frame to tell.
    /// </summary>
    public static void WarmUp()
    {
        const int Side = 64;
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            try
            {
                using var font = new FontSystem();
                font.AddFont(Read(weight));
                font.GetFont(Side).MeasureString("Ag1");
            }
            catch (Exception)
            {
                // A missing or damaged font fails again in the first frame, which tells the player.
            }
        }

        var glyph = new byte[Side * Side];
        glyph.AsSpan(Side * Side / 4, Side * Side / 2).Fill(byte.MaxValue);
        foreach (var effect in (ReadOnlySpan<FontSystemEffect>)[FontSystemEffect.None, FontSystemEffect.Stroked])
        {
            var options = new GlyphRenderOptions { Effect = effect, EffectAmount = 3, Size = new Xna.Point(Side) };
            GlyphInk.Render(glyph, new byte[4 * glyph.Length], options);
        }
    }

    // Checked whole before the font reader sees it: that reader trusts the tables' offsets, and a cut file would send
    // it past the end, which ends the process.
    private static byte[] Read(FontWeight weight) => Assets.Bundled.ReadBytes($"fonts/OpenSans-{weight}.ttf");

    private static FontSystem Load(FontWeight weight)
    {
        // The lighter weight sets only small text without an outline.
        var (width, height) = weight == FontWeight.Bold ? (1024, 512) : (2048, 1664);
        var font = new FontSystem(
            new FontSystemSettings { TextureWidth = width, TextureHeight = height, GlyphRenderer = GlyphInk.Render });

        // A typed letter that the typeface lacks should still show that it arrived.
        font.DefaultCharacter = '\uFFFD';
        font.AddFont(Read(weight));
        return font;
    }
}

/// <summary>Rasterised glyphs, and how many of their pixels make a canvas unit at the size asked for.</summary>
internal readonly record struct SizedFont(SpriteFontBase Glyphs, float Density)
{
    public float Width(string line) => Glyphs.MeasureString(line).X / Density;
}
