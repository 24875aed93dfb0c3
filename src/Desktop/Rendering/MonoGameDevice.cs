/*
 * Carries the renderer's calls over to a MonoGame graphics device. Textures go out wrapped as a
 * PageTexture or FontTexture and are cast back by Of, so only those made by a class like this one
 * can be passed in again. Within a frame, Begin comes first, since it sets the states and the
 * shader pass that each Draw relies on. Both public Draws end in the private one, which reads
 * corner order from one shared index table. Dispose frees the effect alone: textures are let go
 * through Release, and the device stays with whoever passed it in.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>The renderer's device on MonoGame's: each call is a call or two of its own.</summary>
internal sealed class MonoGameDevice(GraphicsDevice device) : IRenderDevice
{
    // Blending two mip levels would blur every sprite; the bias keeps the sharper one for as long as it does not
    // sparkle.
    public static readonly SamplerState Sharp = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.6f,
        MaxMipLevel = PageUploader.Halvings,
    };

    private const int MostQuads = QuadBatch<PageTexture>.Capacity;

    /// <summary>
    /// The scissor test is what gives Clip its effect. Without culling, a quad shows whichever way
    /// its corners wind.
    /// </summary>
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private static readonly short[] Indices = TwoTrianglesEach();

    private readonly SpriteEffect _effect = new(device);

    /// <summary>The MonoGame texture that <paramref name="texture"/> stands for.</summary>
    public static Texture2D Of(PageTexture texture) => ((DeviceTexture)texture).Texture2D;

    /// <summary>The MonoGame texture that <paramref name="texture"/> stands for.</summary>
    public static Texture2D Of(FontTexture texture) => ((GlyphTexture)texture).Texture2D;

    /// <summary>
    /// With mipmap on, MonoGame allocates levels down to a single pixel: 12 of them for a page 2048
    /// pixels wide.
    /// </summary>
    public PageTexture MakeTexture(int width, int height) =>
        new DeviceTexture(new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color));

    /// <summary>
    /// The area is in pixels of the given level, and the segment must hold exactly its width times
    /// its height.
    /// </summary>
    public void Send(PageTexture texture, int level, Xna.Rectangle area, ArraySegment<uint> pixels) =>
        Of(texture).SetData(level, area, pixels.Array, pixels.Offset, pixels.Count);

    public void Release(PageTexture texture) => Of(texture).Dispose();

    public FontTexture MakeFontTexture(int width, int height) => new GlyphTexture(new Texture2D(device, width, height));

    public void Send(FontTexture texture, Xna.Rectangle area, ArraySegment<uint> pixels) =>
        Of(texture).SetData(0, area, pixels.Array, pixels.Offset, pixels.Count);

    public void Release(FontTexture texture) => Of(texture).Dispose();

    public void Begin(int width, int height)
    {
        device.Viewport = new Viewport(0, 0, width, height);
        // Undoes the last Clip, which would otherwise carry over into this frame.
        device.ScissorRectangle = device.Viewport.Bounds;
        device.Clear(Xna.Color.Black);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = Clipped;
        // Applied after the viewport is set, because SpriteEffect derives its projection from the
        // viewport's size.
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Clip(Xna.Rectangle area) => device.ScissorRectangle = area;

    public void Draw(PageTexture texture, VertexPositionColorTexture[] vertices, int quads) =>
        Draw(Of(texture), Sharp, vertices, quads);

    public void Draw(FontTexture glyphs, VertexPositionColorTexture[] vertices, int quads) =>
        Draw(Of(glyphs), SamplerState.LinearClamp, vertices, quads);

    public void Dispose() => _effect.Dispose();

    /// <summary>
    /// Corners 1 and 2 are the diagonal that both triangles share. The second quad, entries 6 to
    /// 11, gets 4, 5, 6, 5, 7, 6. Sixteen-bit indices reach 65,536 corners, so MostQuads must not
    /// exceed 16,384.
    /// </summary>
    private static short[] TwoTrianglesEach()
    {
        ReadOnlySpan<byte> corners = [0, 1, 2, 1, 3, 2];
        var indices = new short[6 * MostQuads];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(4 * (i / 6) + corners[i % 6]);
        return indices;
    }

    private void Draw(Texture2D texture, SamplerState sampler, VertexPositionColorTexture[] vertices, int quads)
    {
        // Making a texture binds it behind the device's back, so even an unchanged one has to be bound again.
        device.Textures[0] = null;
        device.Textures[0] = texture;
        device.SamplerStates[0] = sampler;
        // The table covers MostQuads quads, so a larger count would run past its end.
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, 4 * quads, Indices, 0, 2 * quads);
    }

    private sealed class DeviceTexture(Texture2D texture) : PageTexture(texture.Width, texture.Height)
    {
        public Texture2D Texture2D { get; } = texture;
    }

    private sealed class GlyphTexture(Texture2D texture) : FontTexture(texture.Width, texture.Height)
    {
        public Texture2D Texture2D { get; } = texture;
    }
}
