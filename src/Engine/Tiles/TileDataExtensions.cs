namespace Orvane;

/// <summary>Reads a tile's orientation.</summary>
public static class TileDataExtensions
{
    /// <summary>The rotation in degrees, counter-clockwise.</summary>
    public static float ComputeAngle(this ITileData data) => (data.IsFlippedY, data.IsRotated) switch
    {
        (false, false) => 0,
        (false, true) => 270,
        (true, false) => 180,
        (true, true) => 90,
    };
}
