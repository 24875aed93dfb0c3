namespace Orvane.Runtime;

/// <summary>A baked picture: where it lies in the atlas, and its measures in picture units.</summary>
/// <param name="Name">The path of its source under <c>art/</c>.</param>
/// <param name="Page">The atlas page that holds it.</param>
/// <param name="Source">Its pixels on the page, from the top left.</param>
/// <param name="Size">Its size in picture units.</param>
/// <param name="Pivot">Its origin, in picture units from its top left.</param>
/// <param name="Slice">The borders that keep their size when it is stretched.</param>
public sealed record Sprite(string Name, AtlasPage Page, Rect Source, Vector2 Size, Vector2 Pivot, Borders Slice)
{
    /// <summary>Picture units to one cell of the world.</summary>
    public const float UnitsPerCell = 128;

    /// <summary>The picture's extent around its pivot, with y upwards.</summary>
    public Rect Bounds => new(-Pivot.X, Pivot.Y - Size.Y, Size.X, Size.Y);
}

/// <summary>The four borders of a nine-slice picture.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>One texture of the atlas: a file of zlib-compressed, premultiplied RGBA rows.</summary>
/// <remarks>
/// A page of a world holds a copy of what its levels draw from other pages, so that a level draws from that one page.
/// </remarks>
public sealed record AtlasPage(int Index, string File, int Width, int Height)
{
    /// <summary>Whether most screens draw from it, so that it is worth loading early and keeping.</summary>
    public bool IsShared { get; init; }

    /// <summary>The world whose levels draw from this page, named as its backgrounds are; null on other pages.</summary>
    public string? World { get; init; }

    /// <summary>The areas of other pages that this one holds too.</summary>
    public IReadOnlyList<PageCopy> Copies { get; init; } = [];

    /// <summary>Room left for one of the pages that fill it, whichever is drawn; see <see cref="Fills"/>.</summary>
    public IReadOnlyList<PageSlot> Slots { get; init; } = [];

    /// <summary>The kind of slot that this whole page can be copied into, if any.</summary>
    public string? Fills { get; init; }

    /// <summary>Finds where this page holds a copy of the pixels <paramref name="source"/> of <paramref name="page"/>.</summary>
    /// <returns>Whether it holds them; if it does, <paramref name="source"/> is moved to them.</returns>
    public bool TryCopy(AtlasPage page, ref Rect source)
    {
        // By index: a foreach over the list would make an enumerator for every picture drawn.
        for (var index = 0; index < Copies.Count; index++)
        {
            var copy = Copies[index];
            var (from, to) = (copy.Area, copy.Area.Max);
            if (copy.Page == page.Index && source.X >= from.X && source.Y >= from.Y && source.Max.X <= to.X
                && source.Max.Y <= to.Y)
            {
                source = source with { X = source.X - copy.Area.X + copy.To.X, Y = source.Y - copy.Area.Y + copy.To.Y };
                return true;
            }
        }

        return false;
    }

    /// <summary>The slot that <paramref name="page"/> can fill, if this page has one.</summary>
    public int SlotFor(AtlasPage page)
    {
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            var (fills, area) = Slots[slot];
            if (fills == page.Fills && page.Width <= area.Width && page.Height <= area.Height)
                return slot;
        }

        return -1;
    }
}

/// <summary>An area of the page <paramref name="Page"/>, held by another page with its top left at <paramref name="To"/>.</summary>
public readonly record struct PageCopy(int Page, Rect Area, Vector2 To);

/// <summary>Room on a page, from <paramref name="Area"/>'s top left, for any page whose kind is <paramref name="Fills"/>.</summary>
public readonly record struct PageSlot(string Fills, Rect Area);
