using Microsoft.Xna.Framework.Graphics;

namespace Tests;

/// <summary>One glyph that the device drew: where it lies in its font texture and in the frame, in pixels.</summary>
/// <param name="Order">Its place among all the quads of the frame, pictures and glyphs alike.</param>
internal sealed record DrawnGlyph(RecordedFontTexture Texture, Rect Source, Rect Area, uint Colour, int Order)
{
    public static DrawnGlyph Of(RecordedFontTexture texture, ReadOnlySpan<VertexPositionColorTexture> corners, int order)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var (from, to) = (corners[0].TextureCoordinate, corners[3].TextureCoordinate);
        var source = Rect.Between(new Vector2(from.X, from.Y) * size, new Vector2(to.X, to.Y) * size);
        var (first, last) = (corners[0].Position, corners[3].Position);
        var area = Rect.Between(
            new Vector2(MathF.Min(first.X, last.X), MathF.Min(first.Y, last.Y)),
            new Vector2(MathF.Max(first.X, last.X), MathF.Max(first.Y, last.Y)));
        return new DrawnGlyph(texture, source, area, corners[0].Color.PackedValue, order);
    }
}
