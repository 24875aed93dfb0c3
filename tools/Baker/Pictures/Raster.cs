/*
 * Holds a picture as one packed number per pixel, and carries it from drawing to a page: draw with
 * Skia, find the drawn area, crop to it, extrude it into a cell, compress. Row and Bytes are views
 * of the same array, so writing through either changes the raster.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Baker;

/// <summary>Premultiplied RGBA pixels, rows from the top down.</summary>
internal sealed class Raster(int width, int height)
{
    private readonly uint[] _pixels = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public Span<byte> Bytes => MemoryMarshal.AsBytes(_pixels.AsSpan());

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        var raster = new Raster(width, height);
        using var bitmap = new SKBitmap(raster.Info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        bitmap.GetPixelSpan().CopyTo(raster.Bytes);
        return raster;
    }

    /// <summary>The smallest rectangle around everything that is not transparent; empty when nothing is.</summary>
    public SKRectI DrawnBounds()
    {
        var bounds = SKRectI.Empty;
        for (var y = 0; y < height; y++)
        {
            // Colours are premultiplied, so a transparent pixel is zero in all four channels and
            // one comparison finds the rest.
            var left = Row(y).IndexOfAnyExcept(0u);
            if (left < 0)
                continue;

            // Right and bottom are exclusive: pixels 2 to 5 drawn in row 3 give (2, 3, 6, 4).
            var drawn = new SKRectI(left, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
            bounds = bounds.IsEmpty ? drawn : SKRectI.Union(bounds, drawn);
        }

        return bounds;
    }

    /// <summary>
    /// The area must lie within the raster, or slicing throws.
    /// </summary>
    public Raster Crop(SKRectI area)
    {
        var cropped = new Raster(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(cropped.Row(y));
        return cropped;
    }

    /// <summary>Copies a picture to a place in a cell, and repeats its edges out to the cell's.</summary>
    public void Extrude(Raster source, SKPointI place, SKRectI cell)
    {
        // Rows outside the source repeat its first or last. With a cell from 10 to 18 and four
        // source rows placed at 12, rows 10 and 11 copy row 0, and rows 16 and 17 copy row 3.
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            var from = source.Row(Math.Clamp(y - place.Y, 0, source.Height - 1));
            var to = Row(y);
            to[cell.Left..place.X].Fill(from[0]);
            from.CopyTo(to[place.X..]);
            to[(place.X + from.Length)..cell.Right].Fill(from[^1]);
        }
    }

    public byte[] Compress()
    {
        using var stream = new MemoryStream();
        // The stream is closed before ToArray, because closing writes the last block and the
        // checksum.
        using (var zlib = new ZLibStream(stream, new ZLibCompressionOptions { CompressionLevel = 3 }))
            zlib.Write(Bytes);
        return stream.ToArray();
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    private Span<uint> Row(int y) => _pixels.AsSpan(y * width, width);
}
