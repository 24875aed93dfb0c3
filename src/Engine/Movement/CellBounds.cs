namespace Orvane;

/// <summary>A rectangle of cells, with its lowest and its highest corner inside it.</summary>
public readonly record struct CellBounds(Vector2Int Min, Vector2Int Max)
{
    public bool Contains(Vector2Int cell) =>
        cell.X >= Min.X && cell.X <= Max.X && cell.Y >= Min.Y && cell.Y <= Max.Y;

    /// <summary>The smallest rectangle that holds this one and the cell.</summary>
    public CellBounds Including(Vector2Int cell) => new(
        new Vector2Int(Math.Min(Min.X, cell.X), Math.Min(Min.Y, cell.Y)),
        new Vector2Int(Math.Max(Max.X, cell.X), Math.Max(Max.Y, cell.Y)));

    /// <summary>This rectangle with a ring of cells around it.</summary>
    public CellBounds Grown(int cells) => new(Min - new Vector2Int(cells, cells), Max + new Vector2Int(cells, cells));
}
