namespace Harness;

/// <summary>A page of captioned pictures in a grid, filled row by row, on a host of its own.</summary>
internal sealed class ArtSheet
{
    private const float CaptionHeight = 16;

    private readonly Canvas _page;
    private readonly int _columns;
    private readonly Vector2 _cell;
    private readonly float _scale;
    private int _count;

    /// <param name="columns">Pictures to a row.</param>
    /// <param name="rows">Rows to the page.</param>
    /// <param name="span">How many cells of the world must fit each place.</param>
    public ArtSheet(int columns, int rows, float span)
    {
        _page = new TestHost().Add(new Canvas { Children = { Image.Solid(Color.Hex(0x9fb8a6)) } });
        _columns = columns;
        _cell = Canvas.Area.Size / new Vector2(columns, rows);
        _scale = MathF.Min(_cell.X, _cell.Y - CaptionHeight) / (span * Sprite.UnitsPerCell);
    }

    public void Add(string caption, Widget picture)
    {
        var (row, column) = Math.DivRem(_count++, _columns);
        var centre = new Vector2(
            Canvas.Area.X + (column + 0.5f) * _cell.X, Canvas.Area.Max.Y - (row + 0.5f) * _cell.Y);
        picture.Position = centre;
        picture.Scale *= _scale;
        _page.Children.Add(picture);
        _page.Children.Add(new Label(caption, TextStyles.Heading(12) with { Color = Palette.Outline })
        {
            Size = _cell with { Y = CaptionHeight },
            Position = centre - new Vector2(0, (_cell.Y - CaptionHeight) / 2),
        });
    }

    /// <summary>Adds a rig held at a share of one of its animations.</summary>
    public Rig Add(string caption, string rig, string animation, float at = 0, string? skin = null)
    {
        var view = new RigView(rig) { Skin = skin };
        view.Rig.IsManual = true;
        view.Rig.Advance(view.Rig.Play(animation, loop: false).Animation.Duration * at);
        Add(caption, view);
        return view.Rig;
    }

    /// <summary>Adds evenly spaced frames of an animation.</summary>
    public void AddStrip(string rig, string animation, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Add(frame == 0 ? animation : "", rig, animation, (frame + 0.5f) / frames);
    }
}
