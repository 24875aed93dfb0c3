using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>
/// Turns an atlas page's file into a texture with mipmaps. It works a strip of rows at a time, so that no copy of the
/// page is ever in memory and nothing is left to collect, and so that a large page can go up over several frames.
/// </summary>
internal sealed class PageUploader(GraphicsDevice device, Assets assets) : IDisposable
{
    /// <summary>The atlas is padded for this many halvings.</summary>
    public const int Halvings = 3;

    private const int StripRows = 64;

    private readonly Dictionary<AtlasPage, Texture2D> _reserved = [];
    private uint[] _strip = [];
    private Job? _job;

    /// <summary>
    /// Makes the page's texture now, still empty. Making a large texture is one long call, and this way it is made
    /// before the first frame rather than in the middle of one; its rows still go up later, a strip at a time.
    /// </summary>
    public void Reserve(AtlasPage page)
    {
        if (!_reserved.ContainsKey(page))
            _reserved[page] = NewTexture(page);
    }

    /// <exception cref="ContentException">The page's file is missing or damaged.</exception>
    public Texture2D Upload(AtlasPage page) => Upload(page, TimeSpan.MaxValue)!;

    /// <summary>
    /// Goes on with the page, or begins it, for as long as <paramref name="budget"/> lasts and at least one strip.
    /// Beginning another page gives up the one that was under way.
    /// </summary>
    /// <returns>The texture once the whole page is up, else null.</returns>
    /// <exception cref="ContentException">The page's file is missing or damaged.</exception>
    public Texture2D? Upload(AtlasPage page, TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            if (_job?.Page != page)
            {
                GiveUp();
                _job = new Job(page, _reserved.Remove(page, out var reserved) ? reserved : NewTexture(page));
                _job.Stream = new ZLibStream(assets.Open(page.File), CompressionMode.Decompress);
                if (_strip.Length < page.Width * StripRows)
                    _strip = new uint[page.Width * StripRows];
            }

            do
                UploadStrip(_job);
            while (_job.Top < page.Height && Stopwatch.GetElapsedTime(start) < budget);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            GiveUp();
            throw new ContentException(page.File, $"cannot be read ({e.Message})", e);
        }

        if (_job.Top < page.Height)
            return null;

        var texture = _job.Texture;
        _job.Stream?.Dispose();
        _job = null;
        return texture;
    }

    public void Dispose()
    {
        GiveUp();
        foreach (var texture in _reserved.Values)
            texture.Dispose();
        _reserved.Clear();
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

    /// <summary>Gives up the page that is under way, if any. A shared page keeps its texture for later.</summary>
    private void GiveUp()
    {
        if (_job is null)
            return;

        _job.Stream?.Dispose();
        if (_job.Page.IsShared)
            _reserved[_job.Page] = _job.Texture;
        else
            _job.Texture.Dispose();
        _job = null;
    }

    private Texture2D NewTexture(AtlasPage page) =>
        new(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);

    private void UploadStrip(Job job)
    {
        var (texture, top) = (job.Texture, job.Top);
        var rows = Math.Min(StripRows, texture.Height - top);
        job.Stream!.ReadExactly(MemoryMarshal.AsBytes(_strip.AsSpan(0, texture.Width * rows)));
        for (var level = 0; level <= Halvings; level++)
        {
            var area = new Xna.Rectangle(0, top >> level, texture.Width >> level, rows >> level);
            if (level > 0)
                Halve(_strip, area.Width, area.Height);
            texture.SetData(level, area, _strip, 0, area.Width * area.Height);
        }

        job.Top += rows;
    }

    /// <summary>A page on its way up, and the first of its rows that is still to come.</summary>
    private sealed class Job(AtlasPage page, Texture2D texture)
    {
        public AtlasPage Page { get; } = page;

        public Texture2D Texture { get; } = texture;

        public Stream? Stream { get; set; }

        public int Top { get; set; }
    }
}
