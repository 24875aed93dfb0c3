using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Sends an atlas page's file up into a texture with mipmaps, from <paramref name="at"/>: a whole texture of its own,
/// or a slot of a larger page. It works a strip of rows at a time, so that nothing is left to collect and a large page
/// can go up over several frames; it keeps its place between them. It reads the file as it goes, so that no copy of the
/// page is ever in memory, unless the page was <paramref name="decoded"/> ahead: that copy is let go once it is up.
/// </summary>
/// <param name="open">Opens a page's pixels, as <see cref="Files"/> does.</param>
/// <param name="clock">What the time that an upload may take is measured on.</param>
internal sealed class PageUploader(
    IRenderDevice device, Func<AtlasPage, Stream> open, AtlasPage page, PageTexture texture, Xna.Point at,
    DecodedPage? decoded, TimeProvider clock) : IDisposable
{
    /// <summary>The atlas is padded for this many halvings.</summary>
    public const int Halvings = 3;

    private const int StripRows = 64;

    private Stream? _stream;
    private DecodedPage? _decoded = decoded;
    private int _top;

    public AtlasPage Page => page;

    public bool IsDone => _top >= page.Height;

    /// <summary>The memory of one strip of the widest page and its halvings, which every upload shares.</summary>
    public static uint[] StripFor(IEnumerable<AtlasPage> pages) =>
        new uint[StripLength(pages.Max(page => page.Width), StripRows)];

    /// <summary>
    /// The pages' pixels as the build baked them: rows from the top, four bytes a pixel, inflated as they are read, and
    /// checked against the manifest.
    /// </summary>
    /// <exception cref="ContentException">A page's file is not one that the build shipped.</exception>
    /// <exception cref="IOException">A page's file cannot be opened.</exception>
    public static Func<AtlasPage, Stream> Files(Assets assets) =>
        page => new ZLibStream(assets.Open(page.File), CompressionMode.Decompress);

    /// <summary>How many pixels the whole page takes as <see cref="Decode"/> lays it out.</summary>
    public static int DecodedLength(AtlasPage page)
    {
        var length = 0;
        for (var top = 0; top < page.Height; top += StripRows)
            length += StripLength(page.Width, Math.Min(StripRows, page.Height - top));
        return length;
    }

    /// <summary>
    /// Reads the whole page into <paramref name="pixels"/> ahead of its upload: its strips one after the other, each
    /// with its halvings after it, as the upload sends them up.
    /// </summary>
    /// <exception cref="ContentException">The file is not one that the build shipped.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static void Decode(Func<AtlasPage, Stream> open, AtlasPage page, Span<uint> pixels)
    {
        using var inflating = open(page);
        for (var top = 0; top < page.Height; top += StripRows)
        {
            var rows = Math.Min(StripRows, page.Height - top);
            DecodeStrip(inflating, pixels, page.Width, rows);
            pixels = pixels[StripLength(page.Width, rows)..];
        }
    }

    /// <summary>Goes on for as long as <paramref name="budget"/> lasts, and at least one strip.</summary>
    /// <returns>Whether the whole page is up.</returns>
    /// <exception cref="ContentException">The page's file is missing or damaged.</exception>
    public bool Continue(TimeSpan budget, uint[] strip)
    {
        var start = clock.GetTimestamp();
        try
        {
            // What went wrong while the page was decoded ahead is thrown here, as if it had just happened.
            if (_decoded is not null)
                _decoded.Wait();
            else
                _stream ??= open(page);
            while (!IsDone)
            {
                UploadStrip(strip);
                if (clock.GetElapsedTime(start) >= budget)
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
        _decoded?.Dispose();
        _decoded = null;
    }

    /// <summary>How many pixels a strip of rows takes, with its halvings after it.</summary>
    private static int StripLength(int width, int rows)
    {
        var length = 0;
        for (var level = 0; level <= Halvings; level++)
            length += (width >> level) * (rows >> level);
        return length;
    }

    /// <summary>
    /// Reads the next <paramref name="rows"/> of a page <paramref name="width"/> pixels wide into the start of
    /// <paramref name="strip"/>, and each halving of them after the one before.
    /// </summary>
    private static void DecodeStrip(Stream inflating, Span<uint> strip, int width, int rows)
    {
        inflating.ReadExactly(MemoryMarshal.AsBytes(strip[..(width * rows)]));
        var larger = 0;
        for (var level = 1; level <= Halvings; level++)
        {
            var half = larger + (width >> (level - 1)) * (rows >> (level - 1));
            var (halfWidth, halfHeight) = (width >> level, rows >> level);
            Halve(strip[larger..half], strip.Slice(half, halfWidth * halfHeight), halfWidth, halfHeight);
            larger = half;
        }
    }

    /// <summary>
    /// Shrinks the pixels of <paramref name="larger"/> into <paramref name="half"/>, <paramref name="width"/> by
    /// <paramref name="height"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> larger, Span<uint> half, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            var top = larger.Slice(4 * y * width, 2 * width);
            var bottom = larger.Slice((4 * y + 2) * width, 2 * width);
            for (var x = 0; x < width; x++)
                half[y * width + x] = Mean(Mean(top[2 * x], top[2 * x + 1]), Mean(bottom[2 * x], bottom[2 * x + 1]));
        }

        // All four channels at once: the bits they share, and half of those they do not.
        static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
    }

    private void UploadStrip(uint[] strip)
    {
        var rows = Math.Min(StripRows, page.Height - _top);
        if (_decoded is not null)
            _decoded.Read(strip.AsSpan(0, StripLength(page.Width, rows)));
        else
            DecodeStrip(_stream!, strip, page.Width, rows);

        var start = 0;
        for (var level = 0; level <= Halvings; level++)
        {
            var area = new Xna.Rectangle(at.X >> level, (at.Y + _top) >> level, page.Width >> level, rows >> level);
            device.Send(texture, level, area, new ArraySegment<uint>(strip, start, area.Width * area.Height));
            start += area.Width * area.Height;
        }

        _top += rows;
    }
}
