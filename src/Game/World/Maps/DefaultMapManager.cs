/*
 * Maps each occupied cell to a tile type and an entity, and makes those entities through the
 * entity manager. The methods that add an exit, bomb, block or booster create the entity and
 * record it in the grid. Fire is different: AddBombFire asks Burn cell by cell whether to go on,
 * and the flames are not recorded. Changing or clearing a record does not end the entity it names.
 */
namespace App;

/// <summary>Keeps the cells of a level and carries the rule by which fire spreads through them.</summary>
public sealed class DefaultMapManager(IEntityManager entityManager, IRandomManager randomManager) : IMapManager
{
    /// <summary>The depth offset of what lies on the ground, behind whoever steps on it.</summary>
    public const int GroundOffset = 1;

    private static readonly (int X, int Y)[] Arms = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    /// <summary>
    /// A cell without an entry is empty. Coordinates are not checked against Width and Height, so a
    /// lookup outside the map finds nothing instead of throwing.
    /// </summary>
    private readonly Dictionary<(int X, int Y), (TileType Type, Entity? Entity)> _tiles = [];
    private readonly HashSet<(int X, int Y)> _bossWalls = [];

    public int Width { get; set; }

    public int Height { get; set; }

    public void SetTile(int x, int y, TileType? type, Entity? entity)
    {
        if (type is null)
            _tiles.Remove((x, y));
        else
            _tiles[(x, y)] = (type.Value, entity);
    }

    public (TileType Type, Entity? Entity)? GetTile(int x, int y) =>
        _tiles.TryGetValue((x, y), out var tile) ? tile : null;

    public Entity AddExit(int x, int y, TileType type)
    {
        var exit = CreateEntity<LevelExit>(x, y, GroundOffset);
        SetTile(x, y, type, exit);
        return exit;
    }

    public bool AddBomb(int x, int y, int length, ICharacterManager owner)
    {
        // An entry counts as occupied even when its entity is null. The test comes before
        // CreateBomb, so a refused bomb is never created.
        if (_tiles.ContainsKey((x, y)))
            return false;
        SetTile(x, y, TileType.Bomb, CreateBomb(x, y, length, owner));
        return true;
    }

    public void AddBombFire(int x, int y, int length, Bomb owner)
    {
        // The bomb's own cell burns once and its result is ignored, so each arm starts at distance
        // 1. With length 2 at (5, 5), a destroyable block at (6, 5) burns and (7, 5) is spared,
        // while the other arms go on.
        Burn(x, y, owner);
        foreach (var arm in Arms)
        {
            for (var distance = 1; distance <= length; distance++)
            {
                if (!Burn(x + arm.X * distance, y + arm.Y * distance, owner))
                    break;
            }
        }
    }

    public Entity AddBlock(int x, int y, int z, TileType type, TileType auxType, IBlockConfig config)
    {
        var block = CreateEntity<Block>(x, y, z, block =>
        {
            block.Skin = type;
            block.AuxSkin = auxType;
            block.Config = config;
        });
        // Each covered cell points to the same block: a 4 by 2 block at (3, 7) fills x 3 to 6 and
        // y 7 to 8, replacing earlier records.
        for (var i = 0; i < config.Width; i++)
        {
            for (var j = 0; j < config.Height; j++)
                SetTile(x + i, y + j, type, block);
        }

        return block;
    }

    public Entity AddBoosterBlock(int x, int y, BoosterType type)
    {
        var pickUp = CreateEntity<BoosterBlock>(x, y, GroundOffset, pickUp => pickUp.Type = type);
        SetTile(x, y, TileType.Booster, pickUp);
        return pickUp;
    }

    public void GenerateSoftBlocks(float density, TileType type, IList<Vector2Int> excludedPositions)
    {
        var config = DefaultBlockConfig.Soft();
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                // Blocks placed by an earlier call count as taken, so a second kind is scattered
                // only over what the first left free.
                var isFree = GetTile(x, y) is null && !excludedPositions.Contains(new Vector2Int(x, y));
                if (isFree && randomManager.RandomFloat(0, 1) < density)
                    AddBlock(x, y, 0, type, TileType.Blank, config);
            }
        }
    }

    public void Clear()
    {
        _tiles.Clear();
        _bossWalls.Clear();
    }

    public void SetBossWall(int x, int y) => _bossWalls.Add((x, y));

    public bool IsBossWall(int x, int y) => _bossWalls.Contains((x, y));

    public T CreateEntity<T>(int x, int y, int z, Action<T>? initializer = null)
        where T : LevelEntity =>
        entityManager.CreateEntity<T>(entity =>
        {
            // Depth grows with y: an exit on row 3 with z 1 lies at 0.04, behind a bomb on that
            // row at 0.03.
            entity.Place(new Vector2(x, y), (y + z) * Grid.RowDepth);
            initializer?.Invoke(entity);
        });

    /// <returns>Whether the fire goes on past the cell.</returns>
    private bool Burn(int x, int y, Bomb owner)
    {
        // Read once, before anything is killed, so a block still stops the fire if its death
        // changes the cell.
        var entity = GetTile(x, y)?.Entity;
        if (entity is Block { IsDestroyable: false })
            return false;

        if (entity is Bomb)
            entity.Kill();
        CreateEntity<BombFire>(x, y, 0, fire =>
        {
            fire.Skin = owner.Skin;
            fire.Owner = owner;
        });
        if (entity is Block or BoosterBlock)
            entity.Kill();
        return entity is not Block;
    }

    // Apart from AddBomb, so that a held key which plants nothing allocates no closure.
    private Bomb CreateBomb(int x, int y, int length, ICharacterManager owner) =>
        CreateEntity<Bomb>(x, y, 0, bomb =>
        {
            bomb.CharacterManager = owner;
            bomb.FireLength = length;
            bomb.Skin = owner.BombSkin;
        });
}
