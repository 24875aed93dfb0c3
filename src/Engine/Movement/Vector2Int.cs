namespace Orvane;

/// <summary>A cell of a grid. Cell (x, y) is centred on the point (x, y), and y points up.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int cell, int factor) => new(cell.X * factor, cell.Y * factor);

    /// <summary>The cell a point lies in; a half goes to the even side.</summary>
    public static Vector2Int Round(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));

    public Vector2 ToVector2() => new(X, Y);
}
