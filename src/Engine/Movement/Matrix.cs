namespace Orvane;

/// <summary>A sparse grid of blocks, which may also lie outside its width and height.</summary>
public sealed class Matrix(int width, int height) : IMatrix
{
    private readonly Dictionary<Vector2Int, int> _blocks = [];
    private CellBounds? _bounds;

    /// <summary>A cleared block may have lain on the edge: the bounds are measured again when next asked for.</summary>
    private bool _boundsStale;

    public int Width => width;

    public int Height => height;

    /// <summary>The smallest rectangle that holds every block.</summary>
    public CellBounds? Bounds
    {
        get
        {
            if (_boundsStale)
            {
                _bounds = null;
                foreach (var cell in _blocks.Keys)
                    _bounds = Including(_bounds, cell);
                _boundsStale = false;
            }

            return _bounds;
        }
    }

    public void ClearBlock(int x, int y) => _boundsStale |= _blocks.Remove(new Vector2Int(x, y));

    public void SetBlock(int x, int y, int id)
    {
        var cell = new Vector2Int(x, y);
        _blocks[cell] = id;
        if (!_boundsStale)
            _bounds = Including(_bounds, cell);
    }

    public int? GetBlock(int x, int y) => _blocks.TryGetValue(new Vector2Int(x, y), out var id) ? id : null;

    private static CellBounds Including(CellBounds? bounds, Vector2Int cell) =>
        bounds?.Including(cell) ?? new CellBounds(cell, cell);
}
