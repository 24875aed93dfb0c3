namespace Orvane;

/// <summary>A grid of blocks. A cell that holds any id is blocked.</summary>
[Service(typeof(IMatrix))]
public interface IMatrix
{
    int Width { get; }

    int Height { get; }

    /// <summary>
    /// A rectangle outside which every cell is free; null when none is blocked. A matrix that does not keep track of
    /// its blocks answers its width and height, where they are meant to lie.
    /// </summary>
    CellBounds? Bounds => Width > 0 && Height > 0
        ? new CellBounds(new Vector2Int(0, 0), new Vector2Int(Width - 1, Height - 1))
        : null;

    void ClearBlock(int x, int y);

    void SetBlock(int x, int y, int id);

    int? GetBlock(int x, int y);
}
