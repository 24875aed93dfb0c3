using Microsoft.Xna.Framework.Graphics;

namespace Tests;

/// <summary>
/// One quad that the device drew, traced back to the picture that it shows: the page that the picture belongs to and
/// its pixels there, or null for pixels that no one picture fills. Where a page holds a copy of another's pixels, the
/// picture is the other's.
/// </summary>
internal sealed record DrawnPicture(
    RecordedTexture Texture, AtlasPage? Page, Rect Source, Vector2 TopLeft, Vector2 BottomRight, uint Colour)
{
    /// <summary>The pixels' rounding that two textures of different sizes may show the same picture with.</summary>
    private const float Rounding = 0.01f;

    /// <summary>Its place among all the quads of the frame, pictures and glyphs alike.</summary>
    public int Order { get; init; }

    public static DrawnPicture Of(
        RecordedTexture texture, ReadOnlySpan<VertexPositionColorTexture> corners, IReadOnlyList<AtlasPage> atlas)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var (from, to) = (corners[0].TextureCoordinate, corners[3].TextureCoordinate);
        var pixels = Rect.Between(new Vector2(from.X, from.Y) * size, new Vector2(to.X, to.Y) * size);
        var (page, source) = texture.Trace(pixels) is { } traced
            ? Home(traced.Page, traced.Source, atlas)
            : (null, pixels);
        return new DrawnPicture(
            texture, page, source, new Vector2(corners[0].Position.X, corners[0].Position.Y),
            new Vector2(corners[3].Position.X, corners[3].Position.Y), corners[0].Color.PackedValue);
    }

    /// <summary>Whether both show the same picture in the same place.</summary>
    public bool Matches(DrawnPicture other) =>
        Page == other.Page && Colour == other.Colour && Near(Source.Min, other.Source.Min)
        && Near(Source.Max, other.Source.Max) && Near(TopLeft, other.TopLeft) && Near(BottomRight, other.BottomRight);

    public override string ToString()
    {
        var page = Page;
        var name = Assets.Bundled.Atlas.Sprites.Values
            .FirstOrDefault(sprite => sprite.Page == page && sprite.Source.Contains(Source.Center))?.Name;
        var pixels = FormattableString.Invariant($"{Source.X}, {Source.Y}, {Source.Width} × {Source.Height}");
        return $"{name ?? "no one picture"} ({Page?.File} {pixels}) at {TopLeft}";
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Rounding;

    private static (AtlasPage, Rect) Home(AtlasPage page, Rect source, IReadOnlyList<AtlasPage> atlas)
    {
        foreach (var copy in page.Copies)
        {
            var at = new Rect(copy.To, copy.Area.Size);
            if (at.Contains(source.Min) && source.Max.X <= at.Max.X && source.Max.Y <= at.Max.Y)
            {
                var moved = source.Min - copy.To + copy.Area.Min;
                return (atlas[copy.Page], source with { X = moved.X, Y = moved.Y });
            }
        }

        return (page, source);
    }
}
