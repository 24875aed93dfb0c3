namespace Orvane;

/// <summary>
/// A breadth-first search within the matrix's width and height. Among equally short paths it prefers left, right, up,
/// down, in that order.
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
                if (!CanEnter(matrix, next) || !_data.TryAdd(next, entry))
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

    private static bool CanEnter(IMatrix matrix, Vector2Int cell) =>
        cell.X >= 0 && cell.X < matrix.Width && cell.Y >= 0 && cell.Y < matrix.Height && matrix.IsFree(cell);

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
