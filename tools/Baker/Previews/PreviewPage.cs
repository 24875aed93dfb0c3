/*
 * Lays out labelled panels and paints them into one PNG. Add fixes a panel's place and stores its
 * draw action, and AddRow turns frames into such panels. Save comes last, because the bitmap's
 * size is known only once all panels are placed.
 */
using SkiaSharp;

namespace Baker;

/// <summary>A picture file of labelled panels, which flow from left to right and wrap.</summary>
internal sealed class PreviewPage(PreviewOptions options)
{
    private const float Gap = 10;
    private const float LabelHeight = 18;
    private const float TextSize = 13;

    private readonly List<(string Label, SKRect Area, Action<SKCanvas> Draw)> _panels = [];
    private readonly SKFont _font = LabelFont();
    private SKPoint _cursor = new(Gap, Gap);
    /// <summary>
    /// The right and bottom edges reached so far, with a gap after them; Save makes the bitmap this
    /// large.
    /// </summary>
    private SKSize _extent;

    /// <summary>Adds a panel that shows <paramref name="bounds"/>, in the units that it is drawn in.</summary>
    public void Add(string label, SKRect bounds, Action<SKCanvas> draw)
    {
        var size = new SKSize(bounds.Width * options.Zoom, bounds.Height * options.Zoom);
        // A label wider than its panel claims the room too, so that it cannot run into the next
        // one.
        var width = MathF.Ceiling(Math.Max(size.Width, _font.MeasureText(label)));
        // A panel wider than the page stays put when it is first on its line, and the bitmap grows
        // to hold it. Otherwise the new line starts below the deepest panel so far.
        if (_cursor.X > Gap && _cursor.X + width > options.Width)
            _cursor = new SKPoint(Gap, _extent.Height);

        var area = SKRect.Create(_cursor + new SKSize(0, LabelHeight), size);
        _panels.Add((label, area, DrawInPlace));
        _cursor.X += width + Gap;
        _extent = new SKSize(Math.Max(_extent.Width, _cursor.X), Math.Max(_extent.Height, (int)area.Bottom + Gap));

        void DrawInPlace(SKCanvas canvas)
        {
            // The calls apply to points in reverse. With bounds.Left -50, zoom 2 and area.Left 10,
            // x = 0 lands at (0 + 50) * 2 + 10 = 110.
            canvas.Translate(area.Location);
            canvas.Scale(options.Zoom);
            canvas.Translate(-bounds.Left, -bounds.Top);
            draw(canvas);
        }
    }

    /// <summary>Adds frames of equal bounds, side by side, on as many lines as they need.</summary>
    public void AddRow(string label, SKRect bounds, IReadOnlyList<Action<SKCanvas>> frames)
    {
        // At a page width of 1600, frames 200 units wide fit 8 to a line at zoom 1 and 4 at zoom
        // 2. A frame too wide for the page still gets a line.
        var perLine = Math.Max(1, (int)(options.Width / (bounds.Width * options.Zoom)));
        foreach (var line in frames.Chunk(perLine))
        {
            Add(label, bounds with { Right = bounds.Left + bounds.Width * line.Length }, canvas =>
            {
                foreach (var draw in line)
                {
                    draw(canvas);
                    // The shifts add up from frame to frame, so each draw action must leave the
                    // canvas's transform as it found it.
                    canvas.Translate(bounds.Width, 0);
                }
            });
        }
    }

    public void Save(string file)
    {
        if (_panels.Count == 0)
            throw new FormatException($"Nothing matches {string.Join(", ", options.Subjects)}.");

        using var bitmap = new SKBitmap((int)_extent.Width, (int)_extent.Height);
        using var canvas = new SKCanvas(bitmap);
        using var layer = new SKPaint { ColorFilter = options.Filter };
        options.Background.ToHsl(out _, out _, out var lightness);
        using var ink = new SKPaint { Color = lightness > 45 ? SKColors.Black : SKColors.White, IsAntialias = true };
        canvas.Clear(options.Background);
        foreach (var (label, area, draw) in _panels)
        {
            canvas.DrawText(label, area.Left, area.Top - (LabelHeight - TextSize), SKTextAlign.Left, _font, ink);
            // The filter acts when the layer is restored, so it changes the panel but not its
            // label or the background. Restore also undoes the transform that the draw action set.
            canvas.SaveLayer(area, layer);
            draw(canvas);
            canvas.Restore();
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine($"{file}: {_panels.Count} panel(s), {bitmap.Width} x {bitmap.Height}");
    }

    // On Linux the default typeface is whichever comes first, which may be a symbol font.
    private static SKFont LabelFont() => new(SKTypeface.FromFamilyName("DejaVu Sans"), TextSize);
}
