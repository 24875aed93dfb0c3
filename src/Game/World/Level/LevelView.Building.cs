/*
 * Builds a level in a fixed order, because each step uses what the ones before it made. ResetLevel
 * empties the old world first, then lays the map, scatters soft blocks and monsters away from the
 * hero, settles whether there is a boss and gives the kit that depends on it. DestroyLevel also
 * clears the schedule and reopens the state manager, so nothing of the last run reaches the next.
 */
namespace App;

// Putting a level's world up and taking it down.
public sealed partial class LevelView
{
    /// <summary>Builds the loaded level afresh.</summary>
    public void ResetLevel()
    {
        DestroyLevel();
        BuildMap();

        var start = StartingArea();
        foreach (var blocks in Config.Blocks)
            MapManager.GenerateSoftBlocks(blocks.Density, blocks.Type, start);
        // The hero has to exist before the camera is processed at the end of this method.
        CharacterManager.Push();
        ScatterMonsters(start);
        FindBoss();
        GiveStartingBoosters();

        _appliedClockHelpers = 0;
        _remaining1MinTriggered = false;
        StartPlaying();

        // The level is on show, paused, before its first step.
        _camera.Process(CharacterManager.Character!, 0);
    }

    public void DestroyLevel()
    {
        // What dies may leave something behind, so it can take several rounds.
        var entities = EntityManager.FindEntities<Entity>();
        while (entities.Count > 0)
        {
            // The outer loop never fetches the list again, so it ends only because that list
            // empties as entities die. The copy keeps this enumeration apart from those changes.
            foreach (var entity in Enumerable.Reverse(entities).ToList())
            {
                (entity as Bomb)?.CanSpawnFire = false;
                entity.Kill();
            }
        }

        MapManager.Clear();
        _scheduleManager.ClearAll();
        // Without this, a level built after an ended one could be neither won nor lost.
        _stateManager.ResetState();
    }

    private void BuildMap()
    {
        var tiles = new TileManager(Config.TileMap);
        _camera.SetBoundary(tiles.Width, tiles.Height, Config.OffsetX, 0);
        MapManager.Width = tiles.Width;
        MapManager.Height = tiles.Height;
        new MapProcessor().Process(_serviceLocator, tiles);
    }

    /// <summary>The hero's cell and the eight around it, which stay free of anything scattered.</summary>
    private List<Vector2Int> StartingArea()
    {
        // A hero at (4, 7) gives x from 3 to 5 and y from 6 to 8.
        var hero = Vector2Int.Round(CharacterManager.Position);
        return
        [
            .. from y in Enumerable.Range(hero.Y - 1, 3)
               from x in Enumerable.Range(hero.X - 1, 3)
               select new Vector2Int(x, y),
        ];
    }

    private void ScatterMonsters(List<Vector2Int> excluded)
    {
        // Random sort keys shuffle the cells. The sort reads them all before the first monster is
        // made, so new monsters do not disturb the search.
        var cells = MapManager.FindMonsterCells().Except(excluded).OrderBy(_ => _randomManager.RandomFloat(0, 1));
        // Zip stops at the shorter side: six monsters and four free cells make four monsters.
        foreach (var (kind, cell) in Config.Monsters.Where(kind => !kind.IsBoss()).Zip(cells))
            Creature.Create<Monster>(EntityManager, _monsterManager.CreateConfig(kind), cell.ToVector2());
    }

    private void FindBoss()
    {
        // Bosses already standing on the map come before those in the config, so they decide the
        // skin.
        var kinds = EntityManager.FindEntities<Boss>()
            .Select(boss => boss.Config.Skin)
            .Concat(Config.Monsters.Where(kind => kind.IsBoss()))
            .ToList();
        HasBosses = kinds.Count > 0;
        // Without a boss the former skin stays, so check HasBosses before reading it.
        if (HasBosses)
            BossSkin = kinds[0];
    }

    private void GiveStartingBoosters()
    {
        // A boss outranks an easy level when the kit is chosen.
        var kit = HasBosses ? configManager.InitialBossBoosters
            : IsEasyLevel() ? configManager.InitialEasyLevelBoosters
            : configManager.InitialBoosters;
        foreach (var (type, count) in kit)
            Boosters.SetStackableBooster(type, count);
        // Comes after the kit, because it adds to the counts that the loop has just set.
        ApplyShopBooster();
    }
}
