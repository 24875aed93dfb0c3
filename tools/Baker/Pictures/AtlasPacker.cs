using SkiaSharp;

namespace Baker;

/// <summary>Lays pictures out on as few pages as it can, each in a padded cell of its own.</summary>
internal static class AtlasPacker
{
    public const int MaxSpriteSize = MaxPageSize - 2 * Padding;

    private const int MaxPageSize = 4096;
    private const int PageStep = 16;

    // One texel of the third mipmap. Cells are whole blocks, so halving never mixes neighbours.
    private const int Block = 8;

    // Filtering reaches half a texel beyond a picture's edge.
    private const int Padding = Block / 2;

    /// <param name="pictures">What to lay out.</param>
    /// <param name="padding">
    /// The margin around each picture; none for pictures that are whole blocks of pages already, and padded inside.
    /// </param>
    public static List<PageLayout> Pack(IEnumerable<Picture> pictures, int padding = Padding)
    {
        List<PageLayout> pages = [];
        var waiting = pictures
            .OrderByDescending(picture => picture.Raster.Height)
            .ThenBy(picture => picture.Name, StringComparer.Ordinal)
            .ToList();
        while (waiting.Count > 0)
        {
            var skyline = new int[PageColumns(waiting, padding)];
            List<PackedPicture> placed = [];
            List<Picture> overflow = [];
            foreach (var picture in waiting)
            {
                var (columns, rows) = (Blocks(picture.Raster.Width, padding), Blocks(picture.Raster.Height, padding));
                if (Reserve(skyline, columns, rows) is { } cell)
                    placed.Add(new PackedPicture(picture, cell.Location + new SKSizeI(padding, padding), cell));
                else
                    overflow.Add(picture);
            }

            var width = RoundUp(placed.Max(placement => placement.Cell.Right), PageStep);
            var height = RoundUp(placed.Max(placement => placement.Cell.Bottom), PageStep);
            pages.Add(new PageLayout(width, height, placed));
            waiting = overflow;
        }

        return pages;
    }

    /// <summary>The width, in blocks, that makes the page about square.</summary>
    private static int PageColumns(List<Picture> pictures, int padding)
    {
        var area = pictures.Sum(picture =>
            Blocks(picture.Raster.Width, padding) * Blocks(picture.Raster.Height, padding));
        var widest = pictures.Max(picture => Blocks(picture.Raster.Width, padding));
        return Math.Clamp((int)(Math.Sqrt(area) * 1.25), widest, MaxPageSize / Block);
    }

    private static SKRectI? Reserve(int[] skyline, int columns, int rows)
    {
        var (left, top) = Enumerable.Range(0, skyline.Length - columns + 1)
            .Select(column => (Left: column, Top: skyline[column..(column + columns)].Max()))
            .MinBy(spot => spot.Top);
        if ((top + rows) * Block > MaxPageSize)
            return null;

        skyline.AsSpan(left, columns).Fill(top + rows);
        return SKRectI.Create(left * Block, top * Block, columns * Block, rows * Block);
    }

    private static int Blocks(int pixels, int padding) => RoundUp(pixels + 2 * padding, Block) / Block;

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
