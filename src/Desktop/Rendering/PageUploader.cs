using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>
/// Turns an atlas page's file into a texture with mipmaps. It works a strip of rows at a time, so that no copy of the
/// page is ever in memory and nothing is left to collect.
/// </summary>
internal sealed class PageUploader(GraphicsDevice device, Assets assets)
{
    /// <summary>The atlas is padded for this many halvings.</summary>
    public const int Halvings = 3;

    private const int StripRows = 64;

    private uint[] _strip = [];

    /// <exception cref="ContentException">The page's file is missing or damaged.</exception>
    public Texture2D Upload(AtlasPage page)
    {
        if (_strip.Length < page.Width * StripRows)
            _strip = new uint[page.Width * StripRows];

        var texture = new Texture2D(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
        try
        {
            using var stream = new ZLibStream(File.OpenRead(assets.PathOf(page.File)), CompressionMode.Decompress);
            for (var top = 0; top < page.Height; top += StripRows)
                UploadStrip(stream, texture, top, Math.Min(StripRows, page.Height - top));
            return texture;
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            texture.Dispose();
            throw new ContentException(page.File, $"cannot be read ({e.Message})", e);
        }
    }

    /// <summary>
    /// Shrinks the pixels in place to <paramref name="width"/> by <paramref name="height"/>, half their size.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(Span<uint> pixels, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            var top = pixels.Slice(4 * y * width, 2 * width);
            var bottom = pixels.Slice((4 * y + 2) * width, 2 * width);
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = Mean(Mean(top[2 * x], top[2 * x + 1]), Mean(bottom[2 * x], bottom[2 * x + 1]));
        }

        // All four channels at once: the bits they share, and half of those they do not.
        static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
    }

    private void UploadStrip(Stream stream, Texture2D texture, int top, int rows)
    {
        stream.ReadExactly(MemoryMarshal.AsBytes(_strip.AsSpan(0, texture.Width * rows)));
        for (var level = 0; level <= Halvings; level++)
        {
            var area = new Xna.Rectangle(0, top >> level, texture.Width >> level, rows >> level);
            if (level > 0)
                Halve(_strip, area.Width, area.Height);
            texture.SetData(level, area, _strip, 0, area.Width * area.Height);
        }
    }
}
