namespace Orvane;

/// <summary>
/// A breadth-first search that goes no further than one cell beyond the blocks and the ends of the way. Among equally
/// short paths it prefers left, right, up, down, in that order.
/// </summary>
public sealed class BfsPathFinder : IPathFinder
{
    private readonly Queue<Vector2Int> _positions = new();
    private readonly Dictionary<Vector2Int, Entry> _data = [];

    private static ReadOnlySpan<MoveDirection> SearchOrder =>
        [MoveDirection.Left, MoveDirection.Right, MoveDirection.Up, MoveDirection.Down];

    public Vector2Int[]?[] Find(IMatrix matrix, Vector2Int source, Vector2Int[] destinations)
    {
        var paths = new Vector2Int[]?[destinations.Length];
        var unserved = destinations.Length;
        var area = AreaOf(matrix, source, destinations);
        _positions.Clear();
        _data.Clear();
        _positions.Enqueue(source);
        _data[source] = new Entry(0, source);

        while (unserved > 0 && _positions.TryDequeue(out var cell))
        {
            var entry = new Entry(_data[cell].Distance + 1, cell);
            foreach (var direction in SearchOrder)
            {
                var next = cell + direction.ToVector2Int();
                if (!area.Contains(next) || !matrix.IsFree(next) || !_data.TryAdd(next, entry))
                    continue;

                _positions.Enqueue(next);
                for (var i = 0; i < destinations.Length; i++)
                {
                    if (destinations[i] == next)
                    {
                        paths[i] = Trace(next);
                        unserved--;
                    }
                }
            }
        }

        return paths;
    }

    /// <summary>
    /// Around the blocks and the ends lies open ground, on which no shortest way strays beyond the first ring; and
    /// without that limit a destination that cannot be reached would keep the search going for ever.
    /// </summary>
    private static CellBounds AreaOf(IMatrix matrix, Vector2Int source, Vector2Int[] destinations)
    {
        var area = matrix.Bounds?.Including(source) ?? new CellBounds(source, source);
        foreach (var destination in destinations)
            area = area.Including(destination);
        return area.Grown(1);
    }

    private Vector2Int[] Trace(Vector2Int cell)
    {
        var path = new Vector2Int[_data[cell].Distance + 1];
        for (var i = path.Length - 1; i >= 0; i--)
        {
            path[i] = cell;
            cell = _data[cell].Prev;
        }

        return path;
    }

    private readonly record struct Entry(int Distance, Vector2Int Prev);
}
