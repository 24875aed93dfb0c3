namespace App;

/// <summary>The level's grid: what stands in each cell, and the one place where such things are created.</summary>
[Service(typeof(IMapManager))]
public interface IMapManager
{
    int Width { get; set; }

    int Height { get; set; }

    /// <summary>Records what stands in a cell; without a type, empties it.</summary>
    void SetTile(int x, int y, TileType? type, Entity? entity);

    (TileType Type, Entity? Entity)? GetTile(int x, int y);

    Entity AddExit(int x, int y, TileType type);

    /// <summary>Plants a bomb, unless the cell holds anything.</summary>
    bool AddBomb(int x, int y, int length, ICharacterManager owner);

    /// <summary>Spreads the fire of an exploding bomb along its row and its column.</summary>
    void AddBombFire(int x, int y, int length, Bomb owner);

    Entity AddBlock(int x, int y, int z, TileType type, TileType auxType, IBlockConfig config);

    Entity AddBoosterBlock(int x, int y, BoosterType type);

    /// <summary>Gives each empty cell that is not excluded a soft block, with the chance of the density.</summary>
    void GenerateSoftBlocks(float density, TileType type, IList<Vector2Int> excludedPositions);

    /// <summary>Forgets every cell and boss wall. The entities are left alone.</summary>
    void Clear();

    void SetBossWall(int x, int y);

    bool IsBossWall(int x, int y);
}
