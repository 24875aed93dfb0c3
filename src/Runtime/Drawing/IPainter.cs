namespace Orvane.Runtime;

/// <summary>
/// The renderer's whole surface. Matrices lead to canvas units: 1280 × 720 around the origin, y upwards. Later calls
/// cover earlier ones.
/// </summary>
public interface IPainter
{
    /// <summary>Fills <paramref name="area"/> with the pixels <paramref name="source"/> of an atlas page.</summary>
    void Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color);

    /// <summary>Lays the text out in <paramref name="area"/>, smaller if it does not fit, and draws it.</summary>
    void Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color);

    /// <summary>Limits what follows to a part of the canvas.</summary>
    void Clip(in Rect area);
}
