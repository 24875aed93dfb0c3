namespace App;

/// <summary>Where a walker that keeps to the grid's lanes can go.</summary>
public static class PathUtils
{
    /// <summary>The most steps that a position can offer.</summary>
    public const int MaxSteps = 4;

    /// <summary>
    /// The steps from a position, written into the buffer: four on the centre of a cell, two between two centres,
    /// and none off the lanes.
    /// </summary>
    public static Span<Step> FindSurroundPositions(Vector2 position, Span<Step> buffer)
    {
        Vector2 up = new(0, 1), down = new(0, -1), right = new(1, 0), left = new(-1, 0);
        var low = new Vector2(MathF.Floor(position.X), MathF.Floor(position.Y));
        var high = new Vector2(MathF.Ceiling(position.X), MathF.Ceiling(position.Y));
        Step Towards(Vector2 direction) => new(position + direction, direction);

        if (low == high)
            return Fill(buffer, Towards(up), Towards(down), Towards(right), Towards(left));
        if (low.X == high.X)
            return Fill(buffer, new(low, down), new(high, up));
        return low.Y == high.Y ? Fill(buffer, new(low, left), new(high, right)) : [];
    }

    /// <summary>Whether a monster may walk into a cell.</summary>
    public static bool CanEnter(IMapManager map, IMonster monster, Vector2 cell) =>
        map.GetTile((int)cell.X, (int)cell.Y) switch
        {
            null or { Type: TileType.Booster } => true,
            { Type: TileType.Bomb } => monster.CanMoveThroughBomb || monster.CanConsumeBomb,
            { Entity: Block { IsDestroyable: true } } => monster.CanMoveThroughSoftBlock,
            _ => false,
        };

    private static Span<Step> Fill(Span<Step> buffer, params ReadOnlySpan<Step> steps)
    {
        steps.CopyTo(buffer);
        return buffer[..steps.Length];
    }
}
