using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// An unpacked atlas page and its smaller copies, on their way into a texture. They lie outside the managed heap, so
/// that the memory goes back to the system at once and without a collection.
/// </summary>
internal sealed unsafe class PagePixels : IDisposable
{
    /// <summary>The atlas is padded for this many halvings.</summary>
    public const int Halvings = 3;

    private readonly AtlasPage _page;
    private readonly uint* _pixels;

    /// <exception cref="ContentException">The page's file is missing or damaged.</exception>
    public PagePixels(Assets assets, AtlasPage page)
    {
        _page = page;
        _pixels = (uint*)NativeMemory.Alloc((nuint)Start(Halvings + 1), sizeof(uint));
        try
        {
            using var stream = new ZLibStream(File.OpenRead(assets.PathOf(page.File)), CompressionMode.Decompress);
            stream.ReadExactly(MemoryMarshal.AsBytes(Level(0)));
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Dispose();
            throw new ContentException(page.File, $"cannot be read ({e.Message})", e);
        }

        for (var level = 1; level <= Halvings; level++)
            Halve(Level(level - 1), Level(level), page.Width >> level);
    }

    /// <summary>The rows of the page after so many halvings.</summary>
    public Span<uint> Level(int level) => new(_pixels + Start(level), Start(level + 1) - Start(level));

    public void Dispose() => NativeMemory.Free(_pixels);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> source, Span<uint> result, int width)
    {
        for (var start = 0; start < result.Length; start += width)
        {
            var top = source.Slice(4 * start, 2 * width);
            var bottom = source.Slice(4 * start + 2 * width, 2 * width);
            for (var x = 0; x < width; x++)
                result[start + x] = Mean(Mean(top[2 * x], top[2 * x + 1]), Mean(bottom[2 * x], bottom[2 * x + 1]));
        }

        // All four channels at once: the bits they share, and half of those they do not.
        static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
    }

    private int Start(int level) => level == 0 ? 0 : Start(level - 1) + (_page.Width * _page.Height >> 2 * (level - 1));
}
