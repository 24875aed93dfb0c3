using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>
/// Sends an atlas page's file up into a texture with mipmaps, from <paramref name="at"/>: a whole texture of its own,
/// or a slot of a larger page. It works a strip of rows at a time, so that no copy of the page is ever in memory and
/// nothing is left to collect, and so that a large page can go up over several frames; it keeps its place between them.
/// </summary>
internal sealed class PageUploader(Assets assets, AtlasPage page, Texture2D texture, Xna.Point at) : IDisposable
{
    /// <summary>The atlas is padded for this many halvings.</summary>
    public const int Halvings = 3;

    private const int StripRows = 64;

    private Stream? _stream;
    private int _top;

    public AtlasPage Page => page;

    public bool IsDone => _top >= page.Height;

    /// <summary>The memory of one strip of the widest page, which every upload shares.</summary>
    public static uint[] StripFor(IEnumerable<AtlasPage> pages) => new uint[pages.Max(page => page.Width) * StripRows];

    /// <summary>Goes on for as long as <paramref name="budget"/> lasts, and at least one strip.</summary>
    /// <returns>Whether the whole page is up.</returns>
    /// <exception cref="ContentException">The page's file is missing or damaged.</exception>
    public bool Continue(TimeSpan budget, uint[] strip)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            _stream ??= new ZLibStream(assets.Open(page.File), CompressionMode.Decompress);
            while (!IsDone)
            {
                UploadStrip(strip);
                if (Stopwatch.GetElapsedTime(start) >= budget)
                    break;
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Dispose();
            throw new ContentException(page.File, $"cannot be read ({e.Message})", e);
        }

        if (IsDone)
            Dispose();
        return IsDone;
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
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

    private void UploadStrip(uint[] strip)
    {
        var rows = Math.Min(StripRows, page.Height - _top);
        _stream!.ReadExactly(MemoryMarshal.AsBytes(strip.AsSpan(0, page.Width * rows)));
        for (var level = 0; level <= Halvings; level++)
        {
            var area = new Xna.Rectangle(at.X >> level, (at.Y + _top) >> level, page.Width >> level, rows >> level);
            if (level > 0)
                Halve(strip, area.Width, area.Height);
            texture.SetData(level, area, strip, 0, area.Width * area.Height);
        }

        _top += rows;
    }
}
