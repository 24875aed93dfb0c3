/*
 * Holds a colour as four floats, and makes one from packed hex, from text, by blending or by
 * multiplying channel by channel.
 */
using System.Globalization;

namespace Orvane.Runtime;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value has alpha 0, since it bypasses the constructor's A = 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>The colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads <c>#rgb</c> or <c>#rrggbb</c>.</summary>
    public static Color Parse(string text)
    {
        // Doubles short digits, so #f80 becomes ff8800 and gives 1, 0.533, 0. Text of another
        // shape ends in the FormatException, as non-hex digits do.
        var digits = text switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}",
            ['#', .. { Length: 6 } rest] => rest,
            _ => "",
        };
        return uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Hex(rgb)
            : throw new FormatException($"'{text}' is not a colour like #ff8800");
    }

    /// <summary>
    /// The share t is not clamped, so 1.5 goes beyond the second colour by half the distance.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
