namespace App;

/// <summary>Searches of the level's grid.</summary>
public static class MapManagerExtensions
{
    private const int FirstMonsterLane = 2;

    /// <summary>The empty cells on which a monster may be put down, column by column.</summary>
    public static IEnumerable<Vector2Int> FindMonsterCells(this IMapManager map)
    {
        for (var x = FirstMonsterLane; x < map.Width; x++)
        {
            for (var y = FirstMonsterLane; y < map.Height; y++)
            {
                if (map.GetTile(x, y) is null)
                    yield return new Vector2Int(x, y);
            }
        }
    }
}
