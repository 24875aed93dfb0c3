using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using FontStashSharp;

namespace Desktop;

/// <summary>
/// Turns a glyph's coverage into white pixels. For an outline it first widens the glyph with a round pen: the font
/// library's own outline is always black, and square at the corners.
/// </summary>
internal static class GlyphInk
{
    private const byte Half = 128;

    /// <summary>The pen is put down this many pixels at a time.</summary>
    private const int Stroke = 16;

    public static void Render(byte[] input, byte[] output, GlyphRenderOptions options)
    {
        var (width, height) = (options.Size.X, options.Size.Y);
        var coverage = new byte[width * height + Stroke];
        input.AsSpan(0, width * height).CopyTo(coverage);
        if (options.Effect == FontSystemEffect.Stroked)
            Widen(input, coverage, width, height, options.EffectAmount);

        var pixels = MemoryMarshal.Cast<byte, uint>(output.AsSpan());
        for (var i = 0; i < width * height; i++)
            pixels[i] = coverage[i] * 0x01010101u;
    }

    // The library leaves a margin as wide as the outline, so the pen always stays within the picture.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Widen(byte[] glyph, byte[] result, int width, int height, int radius)
    {
        var side = 2 * radius + 1;
        var pitch = (side + Stroke - 1) / Stroke * Stroke;
        var pen = new byte[side * pitch];
        for (var i = 0; i < pen.Length; i++)
        {
            var distance = float.Hypot(i % pitch - radius, i / pitch - radius);
            pen[i] = (byte)(255 * Math.Clamp(radius + 0.5f - distance, 0, 1));
        }

        for (var y = radius; y < height - radius; y++)
        {
            for (var x = radius; x < width - radius; x++)
            {
                var at = y * width + x;
                if (glyph[at] < Half || (glyph[at - 1] & glyph[at + 1] & glyph[at - width] & glyph[at + width]) == 255)
                    continue;

                for (var row = 0; row < side; row++)
                {
                    for (var column = 0; column < pitch; column += Stroke)
                    {
                        var target = result.AsSpan(at + (row - radius) * width - radius + column);
                        var ink = Vector128.Create(pen, row * pitch + column);
                        Vector128.Max(Vector128.Create(target), ink).CopyTo(target);
                    }
                }
            }
        }
    }
}
