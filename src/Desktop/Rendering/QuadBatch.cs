using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>Collects quads of one texture and hands them on to be drawn in one call.</summary>
/// <param name="draw">Draws the quads, four corners each, from the texture.</param>
internal sealed class QuadBatch<TTexture>(Action<TTexture, VertexPositionColorTexture[], int> draw)
    where TTexture : class
{
    public const int Capacity = 4096;

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * Capacity];
    private TTexture? _texture;
    private int _count;

    /// <summary>Whether the next quad can join those that wait.</summary>
    public bool Takes(TTexture texture) => _count == 0 || (texture == _texture && _count < Capacity);

    /// <summary>
    /// Adds the pixels <paramref name="source"/> of a texture of <paramref name="size"/> on <paramref name="area"/>,
    /// whose y grows upwards.
    /// </summary>
    public void Add(
        TTexture texture, Vector2 size, in Rect source, in Rect area, in Matrix3x2 toPixels, in Color color)
    {
        if (!Takes(texture))
            Flush();

        _texture = texture;
        var (min, max, from, to) = (area.Min, area.Max, source.Min / size, source.Max / size);
        var tint = new Xna.Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        var vertices = _vertices.AsSpan(4 * _count++, 4);
        vertices[0] = Vertex(min.X, max.Y, from.X, from.Y, toPixels);
        vertices[1] = Vertex(max.X, max.Y, to.X, from.Y, toPixels);
        vertices[2] = Vertex(min.X, min.Y, from.X, to.Y, toPixels);
        vertices[3] = Vertex(max.X, min.Y, to.X, to.Y, toPixels);

        VertexPositionColorTexture Vertex(float x, float y, float u, float v, in Matrix3x2 matrix)
        {
            var point = Vector2.Transform(new Vector2(x, y), matrix);
            return new VertexPositionColorTexture(new Xna.Vector3(point.X, point.Y, 0), tint, new Xna.Vector2(u, v));
        }
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        draw(_texture!, _vertices, _count);
        _count = 0;
    }
}
