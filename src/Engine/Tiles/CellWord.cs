namespace Orvane;

/// <summary>
/// The 32 bits that a layer stores for a cell: the tile id in bits 0-15, a brush id in bits 16-27 and the
/// orientation in bits 29-31.
/// </summary>
public static class CellWord
{
    public const uint Empty = TileLayer.Empty;
    public const uint TileIdMask = 0x0000FFFF;
    public const uint BrushIdMask = 0x0FFF0000;
    public const uint Rotated = TileLayer.Rotated;
    public const uint FlippedY = TileLayer.FlippedY;
    public const uint FlippedX = TileLayer.FlippedX;

    public static bool IsEmpty(uint word) => word == Empty || (word & (BrushIdMask | TileIdMask)) == TileIdMask;

    public static uint Orientation(bool isFlippedX, bool isFlippedY, bool isRotated) =>
        (isFlippedX ? FlippedX : 0) | (isFlippedY ? FlippedY : 0) | (isRotated ? Rotated : 0);

    public static uint Encode(ITileData tile)
    {
        var word = ((uint)tile.TileId & TileIdMask) | Orientation(tile.IsFlippedX, tile.IsFlippedY, tile.IsRotated);
        return IsEmpty(word) ? Empty : word;
    }
}
