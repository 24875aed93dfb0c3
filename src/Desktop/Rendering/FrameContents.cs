namespace Desktop;

/// <summary>What a frame draws, found by walking it without drawing: its pages in the order it uses them, and its texts.</summary>
internal sealed class FrameContents : IPainter
{
    public List<AtlasPage> Pages { get; } = [];

    public List<(TextBlock Text, Vector2 Box)> Texts { get; } = [];

    public static FrameContents Of(Host host)
    {
        var contents = new FrameContents();
        host.Draw(contents);
        return contents;
    }

    void IPainter.Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color)
    {
        if (!Pages.Contains(page))
            Pages.Add(page);
    }

    void IPainter.Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color) => Texts.Add((text, area.Size));

    void IPainter.Clip(in Rect area)
    {
    }
}
