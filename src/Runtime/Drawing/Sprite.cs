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
public sealed record AtlasPage(int Index, string File, int Width, int Height)
{
    /// <summary>Whether most screens draw from it, so that it is worth loading early and keeping.</summary>
    public bool IsShared { get; init; }
}
