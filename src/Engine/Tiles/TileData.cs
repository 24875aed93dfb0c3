namespace Orvane;

/// <summary>A tile decoded from a <see cref="CellWord"/>. Tiles are told apart by identity.</summary>
public sealed class TileData(uint data, int tilesetOffset) : ITileData
{
    public bool IsEmpty => CellWord.IsEmpty(data);

    public bool IsFlippedX => HasFlag(CellWord.FlippedX);

    public bool IsFlippedY => HasFlag(CellWord.FlippedY);

    public bool IsRotated => HasFlag(CellWord.Rotated);

    public int TileId => IsEmpty ? -1 : tilesetOffset + (int)(data & CellWord.TileIdMask);

    private bool HasFlag(uint flag) => !IsEmpty && (data & flag) != 0;
}
