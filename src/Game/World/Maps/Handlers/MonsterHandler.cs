/*
 * Looks up the skin for the first tile of a cell, has the monster manager make a config for it,
 * and creates a Boss or a Monster at the cell's coordinates. The same table supplies Tiles, from
 * which HandleBuilder makes the filter, so a tile that comes through that filter has an entry.
 */
namespace App;

/// <summary>Puts the monster or boss that a tile stands for on its cell.</summary>
public sealed class MonsterHandler : CellHandler
{
    /// <summary>
    /// One entry both routes a tile to this handler and picks its skin. Two tiles may share a skin,
    /// but a repeated key would silently replace the earlier entry, since the initializer assigns
    /// by index.
    /// </summary>
    private static readonly Dictionary<TileType, MonsterSkin> TileToSkin = new()
    {
        [TileType.Monster_MushRoom] = MonsterSkin.MushRoom,
        [TileType.Monster_Bee] = MonsterSkin.Bee,
        [TileType.Monster_GreenJelly] = MonsterSkin.GreenJelly,
        [TileType.Monster_Coin] = MonsterSkin.Coin,
        [TileType.Monster_Pacman] = MonsterSkin.Pacman,
        [TileType.Monster_Bat] = MonsterSkin.Bat,
        [TileType.Monster_YellowFire] = MonsterSkin.YellowFire,
        // Maps rely on this tile being a bat. The walking bomb comes only from a level's monster list.
        [TileType.Monster_Bomb] = MonsterSkin.Bat,
        [TileType.Monster_Snow] = MonsterSkin.Snow,
        [TileType.Monster_BlueFire] = MonsterSkin.BlueFire,
        [TileType.Monster_Penguin] = MonsterSkin.Penguin,
        [TileType.Monster_Robot] = MonsterSkin.Robot,
        [TileType.Monster_OrangeJelly] = MonsterSkin.OrangeJelly,
        [TileType.Monster_Squid] = MonsterSkin.Squid,
        [TileType.Monster_IceCream] = MonsterSkin.IceCream,
        [TileType.Monster_Bug] = MonsterSkin.Bug,
        [TileType.Monster_Crab] = MonsterSkin.Crab,
        [TileType.Monster_Candy] = MonsterSkin.Candy,
        [TileType.Monster_Monkey] = MonsterSkin.Monkey,
        [TileType.Monster_RobotUFO] = MonsterSkin.Robot_UFO,
        [TileType.Monster_Pearl] = MonsterSkin.Pearl,
        [TileType.Monster_Tree] = MonsterSkin.Tree,
        [TileType.Monster_Tank] = MonsterSkin.Tank,
        [TileType.Boss_Forest] = MonsterSkin.BossForest,
        [TileType.Boss_Lava] = MonsterSkin.BossFire,
        [TileType.Boss_Ice] = MonsterSkin.BossIce,
        [TileType.Boss_Galaxy] = MonsterSkin.BossGalaxy,
        [TileType.Boss_Candy] = MonsterSkin.BossCandy,
        [TileType.Boss_Sea] = MonsterSkin.BossSea,
    };

    /// <summary>Every tile that stands for a monster or a boss.</summary>
    public static IEnumerable<TileType> Tiles => TileToSkin.Keys;

    protected override void Build(IServiceLocator services, int x, int y, ReadOnlySpan<TileType> tiles)
    {
        var entities = services.Resolve<IEntityManager>();
        // Throws KeyNotFoundException for a tile outside the table. Only the first tile is read.
        var config = services.Resolve<IMonsterManager>().CreateConfig(TileToSkin[tiles[0]]);
        // Decided by the config's skin, not by the tile, so a new boss needs a skin that IsBoss
        // accepts.
        if (config.Skin.IsBoss())
            Creature.Create<Boss>(entities, config, new Vector2(x, y));
        else
            Creature.Create<Monster>(entities, config, new Vector2(x, y));
    }
}
