using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>Collects quads of one texture and draws them in one call.</summary>
internal sealed class QuadBatch(GraphicsDevice device, SamplerState sampler)
{
    private const int Capacity = 4096;

    private static readonly short[] Indices = TwoTrianglesEach();

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * Capacity];
    private Texture2D? _texture;
    private int _count;

    /// <summary>Whether the next quad can join those that wait.</summary>
    public bool Takes(Texture2D texture) => _count == 0 || (texture == _texture && _count < Capacity);

    /// <summary>Adds the pixels <paramref name="source"/> on <paramref name="area"/>, whose y grows upwards.</summary>
    public void Add(Texture2D texture, in Rect source, in Rect area, in Matrix3x2 toPixels, in Color color)
    {
        if (!Takes(texture))
            Flush();

        _texture = texture;
        var size = new Vector2(texture.Width, texture.Height);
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

        // Making a texture binds it behind the device's back, so even an unchanged one has to be bound again.
        device.Textures[0] = null;
        device.Textures[0] = _texture;
        device.SamplerStates[0] = sampler;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, 4 * _count, Indices, 0, 2 * _count);
        _count = 0;
    }

    private static short[] TwoTrianglesEach()
    {
        ReadOnlySpan<byte> corners = [0, 1, 2, 1, 3, 2];
        var indices = new short[6 * Capacity];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(4 * (i / 6) + corners[i % 6]);
        return indices;
    }
}
