namespace App;

/// <summary>How positions in a level relate to its cells and to drawing depth. A smaller depth is nearer.</summary>
public static class Grid
{
    /// <summary>The depth between one row and the next.</summary>
    public const float RowDepth = 0.01f;

    /// <summary>Whether a direction or a move is too short to count.</summary>
    public static bool IsZero(Vector2 vector) => vector.LengthSquared() < 1e-10f;

    public static float ManhattanDistance(Vector2 from, Vector2 to) =>
        Math.Abs(from.X - to.X) + Math.Abs(from.Y - to.Y);
}
