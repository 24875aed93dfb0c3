/*
 * Stages every level of the catalog in play. A level with exactly one boss is caught during an
 * attack; any other gets a staged blast. The hero is invincible while the scene is prepared and
 * vulnerable again just before the final wait, so hits can show.
 */
namespace Harness;

/// <summary>Every level in play: a boss in the middle of an attack, or a blast, a pick-up and the exit.</summary>
internal static class PlayShots
{
    private const int FireLength = 2;

    public static IEnumerable<Shot> All => Enumerable.Range(0, LevelCatalog.LevelCount).Select(level =>
        new Shot($"play-{Path.GetFileNameWithoutExtension(LevelCatalog.PathOf(level))}", () => Play(level)));

    /// <summary>
    /// The remainder cycles the booster through the values below MegaSpeed, so neighbouring levels
    /// show different pick-ups and MegaSpeed itself is not picked.
    /// </summary>
    private static void Play(int level)
    {
        var game = TestGame.Start().PlayLevel(level);
        var view = game.Level.View;
        view.CharacterManager.IsInvincible = true;
        if (view.EntityManager.FindEntities<Boss>() is [var boss])
            FaceBoss(game, boss);
        else
            Blast(game, (BoosterType)(level % (int)BoosterType.MegaSpeed));
    }

    private static void FaceBoss(TestGame game, Boss boss)
    {
        var hero = game.Level.View.CharacterManager;
        var rig = boss.Object.FindInChildren<Rig>()!;
        // The hero is placed only after the attack has begun, on the nearest free cell at least
        // two units to the boss's left. Without such a cell, First throws.
        game.WaitUntil(() => BossRendererSkin.AttackAnimations.Contains(rig.Track()!.Animation.Name), "an attack", 60);
        hero.Position = FreeCellsAround(game, boss.Position).First(cell => cell.X <= boss.Position.X - 2).ToVector2();
        hero.IsInvincible = false;
        game.Wait(0.9f);
    }

    private static void Blast(TestGame game, BoosterType booster)
    {
        var (map, hero) = (game.Level.View.MapManager, game.Level.View.CharacterManager);
        var free = FreeCellsAround(game, new Vector2(map.Width / 2, map.Height / 2));
        // Cells are sorted by distance from the centre, so higher indexes lie further out. The map
        // needs at least 24 of them, as the hero takes index 23.
        var (blast, pickUp, exit, fuse) = (free[0], free[14], free[17], free[20]);
        hero.Position = free[23].ToVector2();
        game.Wait(1);

        hero.IsInvincible = false;
        map.AddBomb(blast.X, blast.Y, FireLength, hero);
        // Killing the first bomb sets it off at once, while the second keeps its fuse. The short
        // wait at the end catches the blast before it is over.
        map.GetTile(blast.X, blast.Y)!.Value.Entity!.Kill();
        map.AddBomb(fuse.X, fuse.Y, FireLength, hero);
        map.AddBoosterBlock(pickUp.X, pickUp.Y, booster);
        map.AddExit(exit.X, exit.Y, TileType.LevelExit);
        game.Wait(0.15f);
    }

    private static List<Vector2Int> FreeCellsAround(TestGame game, Vector2 centre) =>
        [.. game.Level.View.MapManager.FindMonsterCells().OrderBy(cell => Vector2.Distance(cell.ToVector2(), centre))];
}
