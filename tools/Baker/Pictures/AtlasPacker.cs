using SkiaSharp;

namespace Baker;

/// <summary>
/// Lays pictures out on as few pages as it can, each in a padded cell of its own. A page's texture takes memory for
/// every texel, used or not, so a page that holds everything is made as small as its width allows.
/// </summary>
internal static class AtlasPacker
{
    public const int MaxSpriteSize = MaxPageSize - 2 * Padding;

    private const int MaxPageSize = 4096;
    private const int PageStep = 16;

    // One texel of the third mipmap. Cells are whole blocks, so halving never mixes neighbours.
    private const int Block = 8;

    // Filtering reaches half a texel beyond a picture's edge.
    private const int Padding = Block / 2;

    // A block is packed again onto the worlds' pages, where a long and thin one leaves room that nothing else fills.
    private const double LongestToShortest = 1.5;

    /// <param name="pictures">What to lay out.</param>
    /// <param name="padding">
    /// The margin around each picture; none for pictures that are whole blocks of pages already, and padded inside.
    /// </param>
    public static List<PageLayout> Pack(IEnumerable<Picture> pictures, int padding = Padding)
    {
        var waiting = Sorted(pictures);
        if (PackAlike([waiting], padding) is [var page])
            return [page];

        List<PageLayout> pages = [];
        while (waiting.Count > 0)
        {
            var (placed, overflow) = Lay(waiting, PageColumns(waiting, padding), padding);
            pages.Add(placed);
            waiting = overflow;
        }

        return pages;
    }

    /// <summary>
    /// Lays each set out on one page, all of them as wide in blocks, so that pages of one size hold any of them. Of
    /// the widths that fit every set, it takes the one whose size is the least, preferring a page no longer one way
    /// than <paramref name="longestToShortest"/> times the other.
    /// </summary>
    /// <param name="sets">What to lay out, one page's worth each.</param>
    /// <param name="padding">The margin around each picture.</param>
    /// <param name="longestToShortest">
    /// How many times its width a page may be high, or its height wide, before a page of another shape is preferred.
    /// </param>
    /// <returns>A page for each set, in their order; null if no width fits every set on one page.</returns>
    public static List<PageLayout>? PackAlike(
        IReadOnlyList<IEnumerable<Picture>> sets, int padding, double longestToShortest = LongestToShortest)
    {
        var sorted = sets.Select(Sorted).ToList();
        var widest = sorted.Max(set => set.Max(picture => Blocks(picture.Raster.Width, padding)));
        List<PageLayout>? best = null;
        (bool IsLong, long Area) bestSize = default;
        for (var columns = widest; columns <= MaxPageSize / Block; columns++)
        {
            var pages = new List<PageLayout>(sorted.Count);
            foreach (var set in sorted)
            {
                var (page, overflow) = Lay(set, columns, padding);
                if (overflow.Count > 0)
                    break;
                pages.Add(page);
            }

            if (pages.Count < sorted.Count)
                continue;

            var (width, height) = (pages.Max(page => page.Width), pages.Max(page => page.Height));
            var size = (Math.Max(width, height) > longestToShortest * Math.Min(width, height), (long)width * height);
            if (best is null || size.CompareTo(bestSize) < 0)
                (best, bestSize) = (pages, size);
        }

        return best;
    }

    private static List<Picture> Sorted(IEnumerable<Picture> pictures) => pictures
        .OrderByDescending(picture => picture.Raster.Height)
        .ThenBy(picture => picture.Name, StringComparer.Ordinal)
        .ToList();

    /// <summary>Lays out, tallest first, on a page so many blocks wide, what fits on it.</summary>
    private static (PageLayout Page, List<Picture> Overflow) Lay(List<Picture> pictures, int width, int padding)
    {
        var skyline = new int[width];
        List<PackedPicture> placed = [];
        List<Picture> overflow = [];
        foreach (var picture in pictures)
        {
            var (columns, rows) = (Blocks(picture.Raster.Width, padding), Blocks(picture.Raster.Height, padding));
            if (Reserve(skyline, columns, rows) is { } cell)
                placed.Add(new PackedPicture(picture, cell.Location + new SKSizeI(padding, padding), cell));
            else
                overflow.Add(picture);
        }

        var right = placed.Count == 0 ? 0 : RoundUp(placed.Max(placement => placement.Cell.Right), PageStep);
        var bottom = placed.Count == 0 ? 0 : RoundUp(placed.Max(placement => placement.Cell.Bottom), PageStep);
        return (new PageLayout(right, bottom, placed), overflow);
    }

    /// <summary>The width, in blocks, that makes the page about square.</summary>
    private static int PageColumns(List<Picture> pictures, int padding)
    {
        var area = pictures.Sum(picture =>
            Blocks(picture.Raster.Width, padding) * Blocks(picture.Raster.Height, padding));
        var widest = pictures.Max(picture => Blocks(picture.Raster.Width, padding));
        return Math.Clamp((int)(Math.Sqrt(area) * 1.25), widest, MaxPageSize / Block);
    }

    /// <summary>Takes the lowest place that is wide enough, the leftmost of equals.</summary>
    private static SKRectI? Reserve(int[] skyline, int columns, int rows)
    {
        if (columns > skyline.Length)
            return null;

        var (left, top) = (0, int.MaxValue);
        for (var column = 0; column + columns <= skyline.Length; column++)
        {
            var highest = 0;
            foreach (var height in skyline.AsSpan(column, columns))
                highest = Math.Max(highest, height);
            if (highest < top)
                (left, top) = (column, highest);
        }

        if ((top + rows) * Block > MaxPageSize)
            return null;

        skyline.AsSpan(left, columns).Fill(top + rows);
        return SKRectI.Create(left * Block, top * Block, columns * Block, rows * Block);
    }

    private static int Blocks(int pixels, int padding) => RoundUp(pixels + 2 * padding, Block) / Block;

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
