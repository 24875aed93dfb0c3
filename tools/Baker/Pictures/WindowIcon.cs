/*
 * Encodes a raster as a BMP: Skia converts the pixels, then a 54-byte header and the rows are
 * written in turn. Readers find the header fields by position, so their order and widths must
 * stay.
 */
using SkiaSharp;

namespace Baker;

/// <summary>The window's icon: one of the game's pictures, as a 32-bit BMP file.</summary>
internal static class WindowIcon
{
    public const string Source = "icons/bomb";
    public const string FileName = "icon.bmp";

    private const int InfoSize = 40;
    private const int HeaderSize = 14 + InfoSize;
    private const short Planes = 1;
    private const short BitsPerPixel = 32;

    public static byte[] Encode(Raster raster)
    {
        // The file stores blue first and plain alpha, while the raster is premultiplied RGBA;
        // ReadPixels converts both.
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using var image = raster.ToImage();
        image.ReadPixels(info, bitmap.GetPixels());

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("BM"u8);

        // A negative height means rows from the top down.
        foreach (var field in (int[])[HeaderSize + info.BytesSize, 0, HeaderSize, InfoSize, info.Width, -info.Height])
            writer.Write(field);
        writer.Write(Planes);
        writer.Write(BitsPerPixel);
        // So far 2 + 24 + 4 = 30 bytes are written; the remaining 24 of the header are zero.
        writer.Write(new byte[HeaderSize - stream.Length]);
        writer.Write(bitmap.GetPixelSpan());
        return stream.ToArray();
    }
}
