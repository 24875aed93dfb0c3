using Desktop;

namespace Tests;

/// <summary>
/// A frame as the host paints it, drawn by the window's renderer on a <see cref="RecordingDevice"/>: each picture
/// and text in the order that the host asks for them, with the quads that the device drew for it.
/// </summary>
internal sealed class PaintedFrame : IPainter
{
    private static readonly Matrix3x2 CanvasToPixels =
        new Letterbox(Canvas.ReferenceWidth, Canvas.ReferenceHeight).CanvasToPixels;

    private readonly List<Painted> _painted = [];
    private readonly List<(TextBlock Text, Rect Box, Matrix3x2 Matrix)> _texts = [];
    private int _pictures;

    private PaintedFrame()
    {
    }

    /// <summary>Every picture and text, in the host's order.</summary>
    public IReadOnlyList<Painted> Painted => _painted;

    public IEnumerable<Painted> Texts => _painted.Where(painted => painted.Text is not null);

    public IEnumerable<Painted> Pictures => _painted.Where(painted => painted.Text is null);

    /// <summary>Draws the host's frame in the window, and finds the quads that each picture and text became.</summary>
    public static PaintedFrame Of(Host host, RecordedWindow window)
    {
        var frame = new PaintedFrame();
        host.Draw(frame);
        window.Draw(host);
        var device = window.Device;
        Assert.True(device.Drawn.Count == frame._pictures, $"{device.Drawn.Count} of {frame._pictures} pictures drawn");

        // The renderer keeps the pictures in their order, and the texts in theirs; it may only draw one kind ahead of
        // the other.
        var (picture, glyph) = (0, 0);
        foreach (var painted in frame._painted)
        {
            if (painted.Text is { } text)
            {
                var layout = (TextLayout)text.Layout!;
                painted.Glyphs.AddRange(device.DrawnGlyphs.Skip(glyph).Take(layout.Glyphs.Count));
                glyph += layout.Glyphs.Count;
                var (_, box, matrix) = frame._texts.Single(set => set.Text == text);
                var onScreen = layout.Bounds.Transform(Matrix3x2.CreateTranslation(box.Min) * matrix * CanvasToPixels);
                painted.Box = box.Transform(matrix * CanvasToPixels);
                Assert.All(painted.Glyphs, drawn => Assert.True(
                    Within(drawn.Area, onScreen), $"A glyph of \"{text.Text}\" is drawn at {drawn.Area}, off {onScreen}"));
            }
            else
            {
                painted.Picture = device.Drawn[picture++];
            }
        }

        Assert.Equal(device.DrawnGlyphs.Count, glyph);
        return frame;
    }

    /// <summary>The first text of the frame that reads <paramref name="text"/>.</summary>
    public Painted Text(string text) => Texts.First(painted => painted.Text!.Text == text);

    /// <summary>
    /// Each text and picture that the device drew over one another: whether the host painted the text above the
    /// picture, and whether the device drew all its glyphs above it.
    /// </summary>
    public IEnumerable<Stacking> Stackings()
    {
        for (var index = 0; index < _painted.Count; index++)
        {
            var text = _painted[index];
            if (text.Text is null || text.Glyphs.Count == 0)
                continue;

            for (var other = 0; other < _painted.Count; other++)
            {
                var picture = _painted[other];
                if (picture.Text is not null || !text.Glyphs.Any(glyph => glyph.Area.Overlaps(picture.Box)))
                    continue;

                var isAbove = other < index;
                var isDrawnAbove = isAbove
                    ? text.Glyphs.Min(glyph => glyph.Order) > picture.Picture!.Order
                    : text.Glyphs.Max(glyph => glyph.Order) > picture.Picture!.Order;
                yield return new Stacking(text, picture, isAbove, isDrawnAbove);
            }
        }
    }

    void IPainter.Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color)
    {
        _pictures++;
        _painted.Add(new Painted(null, area.Transform(matrix * CanvasToPixels)));
    }

    void IPainter.Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color)
    {
        _texts.Add((text, area, matrix));
        _painted.Add(new Painted(text, default));
    }

    void IPainter.Clip(in Rect area)
    {
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f && inner.Max.X <= outer.Max.X + 0.01f
        && inner.Max.Y <= outer.Max.Y + 0.01f;
}

/// <summary>A text and a picture that overlap on the screen.</summary>
internal readonly record struct Stacking(Painted Text, Painted Picture, bool IsAbove, bool IsDrawnAbove)
{
    public override string ToString() =>
        $"{Text} is drawn {(IsDrawnAbove ? "over" : "under")} {Picture}, which the screen puts {(IsAbove ? "under" : "over")} it";
}

/// <summary>A picture or a text of a <see cref="PaintedFrame"/>, and what the device drew for it.</summary>
/// <param name="text">Null for a picture.</param>
/// <param name="box">Where a picture is drawn, in pixels.</param>
internal sealed class Painted(TextBlock? text, Rect box)
{
    public TextBlock? Text { get; } = text;

    /// <summary>Where a picture is drawn, or the box that a text is set in, in pixels.</summary>
    public Rect Box { get; set; } = box;

    public DrawnPicture? Picture { get; set; }

    public List<DrawnGlyph> Glyphs { get; } = [];

    public override string ToString() => Text is { } set ? $"\"{set.Text}\"" : $"{Picture}";
}
