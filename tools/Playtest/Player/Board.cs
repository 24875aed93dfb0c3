namespace Playtest;

/// <summary>A level's grid at one moment. A cell is an index, so that a step is an addition.</summary>
internal sealed class Board
{
    private readonly IMapManager _map;
    private readonly Ground[] _cells;

    public Board(IMapManager map)
    {
        _map = map;
        _cells = new Ground[map.Width * map.Height];
        for (var cell = 0; cell < Size; cell++)
            _cells[cell] = GroundOf(map.GetTile(cell % Width, cell / Width)?.Entity);
        Steps = [Width, -Width, 1, -1];
        Inside = [.. Enumerable.Range(0, Size).Where(cell => _cells[cell] != Ground.Wall)];
    }

    public int Width => _map.Width;

    public int Size => _cells.Length;

    /// <summary>Up, down, right and left: the order in which fire spreads.</summary>
    public int[] Steps { get; }

    /// <summary>Every cell that is not a wall. The border is solid, so each has four neighbours.</summary>
    public int[] Inside { get; }

    public Ground this[int cell] => _cells[cell];

    public int CellAt(Vector2 position) => (int)MathF.Round(position.Y) * Width + (int)MathF.Round(position.X);

    public Vector2 CenterOf(int cell) => new(cell % Width, cell / Width);

    public bool IsBossWall(int cell) => _map.IsBossWall(cell % Width, cell / Width);

    public bool IsWalkable(int cell) => _cells[cell] is not (Ground.Wall or Ground.SoftBlock);

    public bool TakesFire(int cell) => _cells[cell] is not (Ground.Wall or Ground.Bridge);

    /// <summary>The cells that a bomb would burn if it went off now, alone.</summary>
    public List<int> Cross(int center, int length)
    {
        List<int> cells = [center];
        foreach (var step in Steps)
        {
            for (int cell = center + step, left = length; left > 0 && TakesFire(cell); cell += step, left--)
            {
                cells.Add(cell);
                if (_cells[cell] == Ground.SoftBlock)
                    break;
            }
        }

        return cells;
    }

    /// <summary>The cells whose centres lie within a circle.</summary>
    public IEnumerable<int> Around(Vector2 center, float radius)
    {
        var low = Vector2.Max(center - new Vector2(radius), Vector2.Zero);
        var high = Vector2.Min(center + new Vector2(radius), CenterOf(Size - 1));
        for (var y = MathF.Ceiling(low.Y); y <= high.Y; y++)
        {
            for (var x = MathF.Ceiling(low.X); x <= high.X; x++)
            {
                if (Vector2.Distance(new Vector2(x, y), center) <= radius)
                    yield return CellAt(new Vector2(x, y));
            }
        }
    }

    private static Ground GroundOf(Entity? entity) => entity switch
    {
        Block { IsDestroyable: true } => Ground.SoftBlock,
        Block { Config.IsPassable: true } => Ground.Bridge,
        Block => Ground.Wall,
        LevelExit => Ground.Exit,
        BoosterBlock { Type: BoosterType.Skull } => Ground.Curse,
        BoosterBlock => Ground.PickUp,
        _ => Ground.Floor,
    };
}
