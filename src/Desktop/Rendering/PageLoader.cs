using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Unpacks atlas pages and works out their smaller copies. The large pages start while the window opens.</summary>
public sealed class PageLoader
{
    /// <summary>The atlas is padded for this many halvings.</summary>
    public const int Halvings = 3;

    private const int LargePage = 2048 * 1024;

    private readonly Assets _assets;
    private readonly Dictionary<AtlasPage, Task<uint[][]>> _early = [];

    public PageLoader(Assets assets)
    {
        _assets = assets;
        foreach (var page in assets.Atlas.Pages.Where(page => page.Width * page.Height > LargePage))
            _early[page] = Task.Factory.StartNew(() => Unpack(page), TaskCreationOptions.LongRunning);
    }

    public int PageCount => _assets.Atlas.Pages.Count;

    /// <summary>The page's pixels at full size, then at each halving.</summary>
    public uint[][] Load(AtlasPage page) => _early.Remove(page, out var task) ? task.GetAwaiter().GetResult() : Unpack(page);

    private uint[][] Unpack(AtlasPage page)
    {
        var levels = new uint[Halvings + 1][];
        levels[0] = GC.AllocateUninitializedArray<uint>(page.Width * page.Height);
        try
        {
            using var stream = new ZLibStream(File.OpenRead(_assets.PathOf(page.File)), CompressionMode.Decompress);
            stream.ReadExactly(MemoryMarshal.AsBytes(levels[0].AsSpan()));
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            throw new ContentException(page.File, $"cannot be read ({e.Message})", e);
        }

        for (var level = 1; level < levels.Length; level++)
            levels[level] = Halve(levels[level - 1], page.Width >> level, page.Height >> level);
        return levels;
    }

    private static uint[] Halve(uint[] source, int width, int height)
    {
        var result = GC.AllocateUninitializedArray<uint>(width * height);
        for (var y = 0; y < height; y++)
        {
            var top = source.AsSpan(4 * y * width, 2 * width);
            var bottom = source.AsSpan((4 * y + 2) * width, 2 * width);
            for (var x = 0; x < width; x++)
                result[y * width + x] = Mean(Mean(top[2 * x], top[2 * x + 1]), Mean(bottom[2 * x], bottom[2 * x + 1]));
        }

        return result;

        // All four channels at once: the bits they share, and half of those they do not.
        static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
    }
}
