namespace Tests;

/// <summary>A texture of the <see cref="RecordingDevice"/>: which rows of which page it holds where.</summary>
internal sealed class RecordedTexture(int width, int height) : Desktop.PageTexture(width, height)
{
    private readonly List<Held> _held = [];

    public bool IsReleased { get; set; }

    /// <summary>The page whose rows went up into its top left first: the one that it was made for.</summary>
    public AtlasPage? Owner { get; private set; }

    /// <summary>Notes that <paramref name="rows"/> of <paramref name="page"/>, from <paramref name="top"/>, now lie at
    /// the top left of <paramref name="area"/>.</summary>
    public void Write(AtlasPage page, int top, Microsoft.Xna.Framework.Rectangle area)
    {
        var at = new Rect(area.X, area.Y, area.Width, area.Height);
        if (Owner is null && (area.X, area.Y, top) == (0, 0, 0))
            Owner = page;

        // A strip that goes on from one before it joins it, so that a picture taller than a strip lies in one piece.
        var joined = _held.FindLastIndex(held => held.Page == page && held.Area.X == at.X
            && held.Area.Width == at.Width && held.Area.Max.Y == at.Y && held.Top + held.Area.Height == top);
        if (joined >= 0)
        {
            var before = _held[joined];
            _held.RemoveAt(joined);
            (at, top) = (before.Area with { Height = before.Area.Height + at.Height }, before.Top);
        }

        _held.RemoveAll(held => held.Area.Min.X >= at.X && held.Area.Min.Y >= at.Y && held.Area.Max.X <= at.Max.X
                                && held.Area.Max.Y <= at.Max.Y);
        _held.Add(new Held(page, top, at));
    }

    /// <summary>The picture that the pixels <paramref name="source"/> show now: a page and its pixels there.</summary>
    /// <returns>Null where they do not lie within what one upload put there.</returns>
    public (AtlasPage Page, Rect Source)? Trace(Rect source)
    {
        const float Inside = 0.01f;
        var first = Find(source.Min + new Vector2(Inside));
        var last = Find(source.Max - new Vector2(Inside));
        if (first is not { } held || first != last)
            return null;

        return (held.Page, source with { X = source.X - held.Area.X, Y = source.Y - held.Area.Y + held.Top });
    }

    private Held? Find(Vector2 point)
    {
        for (var index = _held.Count - 1; index >= 0; index--)
        {
            if (_held[index].Area.Contains(point))
                return _held[index];
        }

        return null;
    }

    /// <param name="Top">The page's row at the top of <paramref name="Area"/>.</param>
    private readonly record struct Held(AtlasPage Page, int Top, Rect Area);
}
