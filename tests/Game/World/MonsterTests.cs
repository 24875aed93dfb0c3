/*
 * Runs small text-map levels frame by frame and reads the monsters' positions straight from the
 * live entities. Each test builds its own TestLevel, so nothing carries over between tests. Maps
 * are written top row first, so the bottom row is y = 0.
 */
using App;

namespace Tests;

public class MonsterTests
{
    [Fact]
    public void EveryKindWalksAMazeOnItsLanesAndOnlyThroughWhatItMayPass()
    {
        var level = new TestLevel("@########", "#...s...#", "#.#.#.#.#", "#...s.=.#", "#########");
        // The skins share one starting cell, so a single run of the maze covers the whole list.
        MonsterRenderer.Skins.ToList().ForEach(kind => level.AddMonster(kind, 1, 1));
        var crossed = new HashSet<MonsterSkin>();
        for (var i = 0; i < 60 * 40; i++)
        {
            // Every third frame lasts 0.031 s and the others 0.009 s, so a step that depends on an
            // even frame length shows up; the 2400 frames make about 39 s of play.
            level.Game.Frame(i % 3 == 0 ? 0.031f : 0.009f);
            foreach (var monster in level.All<Monster>())
            {
                var (x, y) = (monster.Position.X, monster.Position.Y);
                // A monster moves along one axis at a time, so its other coordinate must stay
                // exactly whole. There is no tolerance, so the slightest drift off the lane fails.
                Assert.True(float.IsInteger(x) || float.IsInteger(y));
                if (level.At(monster.Cell.X, monster.Cell.Y) is not Block block)
                    continue;
                Assert.True(block.IsDestroyable);
                crossed.Add(monster.Config.Skin);
            }
        }

        // Offspring may be left inside a block, and walk out of it.
        MonsterSkin[] offspring = [MonsterSkin.Snow, MonsterSkin.GreenJelly, MonsterSkin.Pacman];
        // Proves that something did cross a block; with an empty set the next check would pass
        // without testing anything.
        Assert.Contains(MonsterSkin.Pearl, crossed);
        Assert.All(crossed.Except(offspring), kind => Assert.True(level.Catalogue(kind).CanMoveThroughSoftBlock));
    }

    [Fact]
    public void ABouncerKeepsStraightOnPastSideWaysAndWaitsWhileShutIn()
    {
        var level = new TestLevel("@######", "###.#.#", "#ms...#", "#######");
        var monster = level.All<Monster>()[0];
        // The monster stands at (1, 1) with the soft block at (2, 1) as its only way out, so it
        // must not move until that block is gone.
        level.Wait(1);
        Assert.Equal(Vector2.One, monster.Position);

        level.At(2, 1)!.Kill();
        // The corridor has openings above x = 3 and x = 5. Passing x = 3 with y still 1 and the
        // direction unchanged shows that a side way does not tempt it.
        while (monster.Position.X < 5)
        {
            level.Game.Frame();
            Assert.Equal((1, MoveDirection.Right), (monster.Position.Y, monster.Direction));
        }
    }

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(2.01f, false, false)]
    [InlineData(2, true, false)]
    public void AChaserTurnsOnAHeroWhoIsNearAndCanBeHurt(float distance, bool isInvincible, bool turns)
    {
        var level = new TestLevel("@###########", "####.......#", "############");
        var bee = level.AddMonster(MonsterSkin.Bee, 4, 1);
        level.Game.WaitUntil(() => bee.Position.X == 7);
        // The bee is heading right when it reaches 7 and the hero is put behind it. Half a second
        // later it is 0.45 cells back (6.55) if it turned, or 0.45 further on (7.45). A distance
        // of exactly 2 still counts as near.
        level.Hero.Position = new Vector2(7 - distance, 1);
        if (isInvincible)
            level.Hero.EnableInvincible(5);
        level.Wait(0.5f);

        Assert.Equal(turns ? 6.55f : 7.45f, bee.Position.X, 0.05f);
    }

    [Fact]
    public void ASpawnerLeavesItsOffspringWhereItStandsAndItsTimerStopsWhileItIsFrozen()
    {
        var level = new TestLevel("@####", "#...#", "#####");
        var tank = level.AddMonster(MonsterSkin.Tank, 1, 1);
        level.Wait(8);
        level.Hero.BoosterManager.ApplyBooster(BoosterType.Clock);
        // 8 + 6.9 = 14.9 s pass with no offspring, and it must then come within 0.2 s. A timer
        // that ran on through the freeze would bring it earlier.
        level.Wait(6.9f);
        Assert.Single(level.All<Monster>());

        level.Game.WaitUntil(() => level.All<Monster>().Count == 2, limit: 0.2f);
        var offspring = level.All<Monster>()[1];
        Assert.Equal((MonsterSkin.Pacman, tank.Position), (offspring.Config.Skin, offspring.Position));
    }
}
