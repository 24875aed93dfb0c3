/*
 * Checks how bombs burn, set each other off, are planted and are reused, on small levels drawn as
 * text. A TestLevel is built from rows of characters, then bombs, monsters and pick-ups are added
 * by cell, with y counted upwards from the bottom row. Kill sets a bomb off at once, while Wait
 * and Game.Frame let fuses and fires run. Picture gives the level back as text, to be compared
 * with the expected drawing.
 */
using App;

namespace Tests;

public class BombTests
{
    [Fact]
    public void FireStopsAtBlocksBurnsTheFirstSoftOneAndPassesPickUpsAndTheExit()
    {
        var level = new TestLevel(
            "@...#....",
            "....s....",
            "....s....",
            "..=......",
            ".........",
            ".........",
            ".........",
            ".........");
        var pickUp = level.Map.AddBoosterBlock(5, 4, BoosterType.Heart);
        var exit = level.Map.AddExit(4, 3, TileType.LevelExit);
        var hearts = level[BoosterType.Heart];
        // With length 3 the fire would reach three cells each way. To the left the block at x = 2
        // stops it after one cell; upwards it burns the soft block at y = 5 and spares the one
        // behind. To the right and downwards it runs its full length, over the pick-up and the
        // exit.
        level.AddBomb(4, 4, length: 3).Kill();

        string[] expected =
        [
            "....#....",
            "....s....",
            "....*....",
            "..#*****.",
            "....*....",
            "....*....",
            "....*....",
            ".........",
        ];
        Assert.Equal(expected, level.Picture());
        // The pick-up is burnt without giving its heart, while the exit survives the fire.
        Assert.Equal((false, true, hearts), (pickUp.IsAlive, exit.IsAlive, level[BoosterType.Heart]));
        Assert.Null(level.At(4, 4));

        // The fire still stands after 0.45 seconds and has gone after 0.55.
        level.Wait(0.45f);
        Assert.Equal(expected, level.Picture());
        level.Wait(0.1f);
        Assert.Empty(level.All<BombFire>());
    }

    [Fact]
    public void BombsInReachGoOffTogetherAndOnlyOnceEvenWhenTheirFusesEndInOneStep()
    {
        var level = new TestLevel("@......", "#.#.#.#", ".......");
        level.AddBomb(1, 0, length: 2);
        level.AddBomb(3, 0, length: 2);
        level.Wait(1);
        // Planted a second later, this bomb goes off early because the one at x = 3 reaches it.
        // Its own fire is only one cell long, so the top row burns at x = 1 and 3 but not at 5.
        level.AddBomb(5, 0);

        level.Game.WaitUntil(() => level.All<BombFire>().Count > 0);
        Assert.Equal([".*.*...", "#*#*#*#", "*******"], level.Picture());
        Assert.Empty(level.All<Bomb>());
        // Longer than the second by which the last fuse was behind, so a bomb that could go off
        // twice would do so here.
        level.Wait(1.1f);
        Assert.Empty(level.All<BombFire>());
        Assert.Equal(1, level.Game.Sound.Count("bomb-explosion"));
    }

    [Fact]
    public void TheHeroPlantsOneBombACellUpToItsStackAndGetsThemBackAfterTheFuse()
    {
        var level = new TestLevel("@...........") { [BoosterType.Bomb] = 2, [BoosterType.Fire] = 3 };
        level.Game.Host.Input.PressKey(Key.Space);
        // Space stays down during the walk. The first two cells use up the stack of 2, and the
        // cells after them get no bomb.
        level.Walk(Key.Right, level.Tuning.BombExplosionTimeOut - 0.1f);
        Assert.Equal([(0, 3), (1, 3)], level.All<Bomb>().Select(bomb => (bomb.Cell.X, bomb.FireLength)));
        Assert.Equal(0.08f, level.All<Bomb>()[0].RemainingTime, 0.02f);

        // The first bomb sets off its neighbour, and both return to the stack. As Space is still
        // held, the next one is planted where the hero now is, in cell 6.
        level.Wait(0.2f);
        Assert.Equal(6, Assert.Single(level.All<Bomb>()).Cell.X);
    }

    [Fact]
    public void ABombPlantedAgainDoesNotShareItsVictimsWithItsEarlierFire()
    {
        var level = new TestLevel("@.........");
        var monster = level.AddDummy(MonsterSkin.Pearl, 5, 0);
        var first = level.AddBomb(4, 0, length: 2);
        first.Kill();
        level.Game.Frame();

        var second = level.AddBomb(8, 0, length: 2);
        // The level hands out the same object again while its earlier fire still burns. That fire
        // must not hit the monster twice, even after it moves to x = 6, yet the new fire has to
        // hit it once.
        Assert.Same(first, second);
        monster.Model.Position = new Vector2(6, 0);
        level.Game.Frame();
        Assert.Equal(3, monster.Health);

        second.Kill();
        level.Game.Frame();
        Assert.Equal(2, monster.Health);
    }

    [Fact]
    public void ABombStaysOpenWhileAMonsterIsStillOnIt()
    {
        var level = new TestLevel("@.....");
        level.Game.Press(Key.Space);
        var bomb = level.All<Bomb>()[0];
        // At -0.8 the monster still overlaps the bomb's cell at 0, so the bomb must not close when
        // the hero walks off it.
        var monster = level.AddDummy(MonsterSkin.MushRoom, -0.8f, 0);
        level.Walk(Key.Right, 0.5f);
        Assert.True(bomb.IsNew);

        monster.Model.Position = new Vector2(-2, 0);
        level.Game.Frame();
        Assert.False(bomb.IsNew);
    }

    [Fact]
    public void WhatLiesOnTheGroundIsDrawnBehindAHeroAnywhereOnIt()
    {
        var level = new TestLevel("@....", "=....", ".....");
        level.Map.AddExit(1, 1, TileType.LevelExit);
        level.Map.AddBoosterBlock(2, 1, BoosterType.Fire);
        level.AddBomb(3, 1, length: 0).Kill();
        level.Hero.Position = new Vector2(2, 1.9f);

        Entity[] ground = [level.At(0, 1)!, level.At(1, 1)!, level.At(2, 1)!, level.All<BombFire>()[0]];
        // A smaller depth is nearer to the viewer. A renderer's depth adds to that of its entity,
        // so the sum is what has to lie behind the hero.
        var nearest = ground.Min(entity => entity.Object.Depth + entity.Object.FindInChildren<Renderer>()!.Depth);
        Assert.True(nearest > level.Hero.Character!.Object.Depth);
    }
}
