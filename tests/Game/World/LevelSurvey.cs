/*
 * Loads a bundled level through a real LevelView and works out which cells a hero can reach and
 * burn without trapping himself. The constructor takes the map, the fire length and the start from
 * the view, and Explore then alternates between flooding open cells and planting bombs until
 * nothing new burns. Reached and Burnable hold the outcome, while the cell queries read either the
 * built map or the tiles of its source.
 */
using App;

namespace Tests;

/// <summary>
/// A bundled level as the real host builds it, and how far a hero with the starting kit can get in it.
/// </summary>
public sealed class LevelSurvey
{
    /// <summary>
    /// Parts of image names: IsLiquid looks for them in the tileset image of each floor tile in a
    /// cell.
    /// </summary>
    private static readonly string[] Liquids = ["water", "river", "molten", "void", "lagoon"];

    private readonly IMapManager _map;
    private readonly TiledMap _source;
    private readonly TileManager _tiles;
    private readonly int _fireLength;

    public LevelSurvey(int index, int seed)
    {
        var game = TestGame.Start(setup: new HostSetup { Seed = seed });
        var view = game.Add(new LevelWorld()).View;
        view.LoadLevel(index, new KeyboardInputDetector());
        _map = view.MapManager;
        _source = TiledMap.Load(LevelCatalog.PathOf(index));
        _tiles = new TileManager(_source);
        _fireLength = view.CharacterManager.GetStats(CharacterStats.BombFireLength);
        Errors = game.Console.Errors;
        Start = Vector2Int.Round(view.CharacterManager.Position);
        Blocks = view.EntityManager.FindEntities<Block>();
        Creatures = view.EntityManager.FindEntities<Creature>();
        // Has to come last, since Explore reads the map, the fire length and Start, and fills
        // Burnable.
        Reached = Explore();
    }

    public static IReadOnlyList<Vector2Int> Steps { get; } = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];

    public IReadOnlyList<string> Errors { get; }

    public Vector2Int Start { get; }

    public IReadOnlyList<Block> Blocks { get; }

    public IReadOnlyList<Creature> Creatures { get; }

    /// <summary>The cells that the hero gets to, planting only where there is somewhere to hide.</summary>
    public HashSet<Vector2Int> Reached { get; }

    /// <summary>The cells that those bombs burn.</summary>
    public HashSet<Vector2Int> Burnable { get; } = [];

    public IEnumerable<Vector2Int> Cells =>
        from y in Enumerable.Range(0, _map.Height)
        from x in Enumerable.Range(0, _map.Width)
        select new Vector2Int(x, y);

    /// <summary>
    /// Null both for an empty cell and for one held by something other than a block, such as a
    /// bomb.
    /// </summary>
    public Block? BlockAt(Vector2Int cell) => _map.GetTile(cell.X, cell.Y)?.Entity as Block;

    public bool IsSolid(Vector2Int cell) => IsWall(_map, cell);

    /// <summary>Whether nothing can break the cell's block or walk through it.</summary>
    public static bool IsWall(IMapManager map, Vector2Int cell) =>
        map.GetTile(cell.X, cell.Y)?.Entity is Block { IsDestroyable: false, Config.IsPassable: false };

    /// <summary>Whether the cell is free or can be made so: not a wall, a bridge or a stair.</summary>
    public bool IsGround(Vector2Int cell) => BlockAt(cell) is null or { IsDestroyable: true };

    public bool IsOnBorder(Vector2Int cell) =>
        cell.X <= 0 || cell.Y <= 0 || cell.X >= _map.Width - 1 || cell.Y >= _map.Height - 1;

    public bool IsLiquid(Vector2Int cell) => TilesAt(cell).Intersect(TileGroups.Background).Any(
        floor => Liquids.Any(_source.Tileset.Images[(int)floor].Contains));

    /// <summary>Whether the map has anything but floor in the cell.</summary>
    public bool IsPainted(Vector2Int cell) => TilesAt(cell).Except(TileGroups.Background).Any();

    /// <summary>
    /// Ignores ordinary blocks, as a boss walks over them. A gap in the ring lets the flood run on
    /// to the border, where a border cell in the result gives it away.
    /// </summary>
    public HashSet<Vector2Int> BossRange(Boss boss) =>
        Flood(boss.Cell, (from, to) => !IsOnBorder(from) && !_map.IsBossWall(to.X, to.Y));

    private static HashSet<Vector2Int> Flood(Vector2Int start, Func<Vector2Int, Vector2Int, bool> canStep)
    {
        HashSet<Vector2Int> seen = [start];
        for (var open = new Queue<Vector2Int>(seen); open.TryDequeue(out var from);)
        {
            // The step is tested before the cell is marked as seen, so a cell refused from one
            // side can still be entered from another.
            foreach (var to in Steps.Select(step => from + step).Where(to => canStep(from, to) && seen.Add(to)))
                open.Enqueue(to);
        }

        return seen;
    }

    private IEnumerable<TileType> TilesAt(Vector2Int cell) =>
        _tiles.GetTileData(cell.X, cell.Y).Select(tile => (TileType)tile.TileId);

    private HashSet<Vector2Int> Explore()
    {
        while (true)
        {
            // Border cells can be reached but not stepped from, which keeps the flood on the map
            // even where the border is open.
            var reached = Flood(Start, (from, to) => !IsOnBorder(from) && IsOpen(to));
            var known = Burnable.Count;
            // The list is completed before Burnable changes, so all bombs of a round are judged by
            // the same state. Burnable only grows, so the loop ends once a round adds nothing.
            foreach (var fire in reached.Where(IsGround).Select(Fire).Where(HasRetreat).ToList())
                Burnable.UnionWith(fire);
            if (Burnable.Count == known)
                return reached;
        }
    }

    private bool IsOpen(Vector2Int cell) =>
        BlockAt(cell) is null or { Config.IsPassable: true } || Burnable.Contains(cell);

    /// <summary>
    /// The hero needs an open cell beside the fire that is not in it. With a length of 1 and open
    /// cells 0, 1 and 2 in a row, a bomb on 0 burns 0 and 1, and 2 is the refuge.
    /// </summary>
    private bool HasRetreat(List<Vector2Int> fire) => fire.Where(IsOpen)
        .SelectMany(cell => Steps.Select(step => cell + step))
        .Any(cell => IsOpen(cell) && !fire.Contains(cell));

    /// <summary>
    /// Fire takes in the first breakable block and stops behind it. From 0, with 1 free, 2 a soft
    /// block and 3 free, it burns 1 and 2, and reaches 3 only after 2 is in Burnable.
    /// </summary>
    private List<Vector2Int> Fire(Vector2Int bomb) =>
    [
        bomb,
        .. Steps.SelectMany(step => Enumerable.Range(1, _fireLength)
            .Select(distance => bomb + step * distance)
            .TakeWhile(cell => IsGround(cell) && IsOpen(cell - step))),
    ];
}
