namespace Orvane.Runtime;

/// <summary>
/// Finds colliders by the cells they cover. The grid wraps round, so it serves a world of any size and place, and it
/// keeps its lists in one array, so moving allocates nothing.
/// </summary>
internal sealed class CollisionGrid
{
    private const int Side = 128;
    private const int None = 0;

    private readonly int[] _heads = new int[Side * Side];
    private (Collider? Item, int Next)[] _nodes = new (Collider?, int)[2048];
    private int _used = 1;
    private int _free = None;
    private long _query;

    public void Place(Collider collider)
    {
        var cells = CellRange.Covering(collider.Bounds, Side);
        if (collider.Cells == cells)
            return;

        Remove(collider);
        collider.Cells = cells;
        for (var i = 0; i < cells.Count; i++)
        {
            var node = TakeNode();
            ref var head = ref Head(cells, i);
            _nodes[node] = (collider, head);
            head = node;
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Cells is not { } cells)
            return;

        collider.Cells = null;
        for (var i = 0; i < cells.Count; i++)
        {
            ref var link = ref Head(cells, i);
            while (_nodes[link].Item != collider)
                link = ref _nodes[link].Next;

            var node = link;
            link = _nodes[node].Next;
            _nodes[node] = (null, _free);
            _free = node;
        }
    }

    /// <summary>Fills <paramref name="found"/> with every collider in the cells under an area, each once.</summary>
    public void Query(in Rect area, List<Collider> found)
    {
        found.Clear();
        _query++;
        var cells = CellRange.Covering(area, Side);
        for (var i = 0; i < cells.Count; i++)
        {
            for (var node = Head(cells, i); _nodes[node].Item is { } item; node = _nodes[node].Next)
            {
                if (item.VisitedBy != _query)
                    found.Add(item);
                item.VisitedBy = _query;
            }
        }
    }

    private ref int Head(in CellRange cells, int index)
    {
        var (row, column) = Math.DivRem(index, cells.Width);
        return ref _heads[((cells.Y + row) & (Side - 1)) * Side + ((cells.X + column) & (Side - 1))];
    }

    private int TakeNode()
    {
        if (_free != None)
        {
            var node = _free;
            _free = _nodes[node].Next;
            return node;
        }

        if (_used == _nodes.Length)
            Array.Resize(ref _nodes, _used * 2);
        return _used++;
    }
}

internal readonly record struct CellRange(int X, int Y, int Width, int Height)
{
    public int Count => Width * Height;

    // Grid cells line up with the level's, so that a block lies in just one.
    public static CellRange Covering(in Rect area, int limit)
    {
        var (x, y) = ((int)MathF.Floor(area.X + 0.5f), (int)MathF.Floor(area.Y + 0.5f));
        return new CellRange(
            x,
            y,
            Math.Clamp((int)MathF.Ceiling(area.Max.X + 0.5f) - x, 1, limit),
            Math.Clamp((int)MathF.Ceiling(area.Max.Y + 0.5f) - y, 1, limit));
    }
}
