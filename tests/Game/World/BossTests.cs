/*
 * Runs whole levels with a boss walled into a pen and checks its walking, attacks, monster calls,
 * injuries and death. Tests build a TestLevel, through Start when the kind of boss matters,
 * advance it by frames or seconds, and then read entities, hearts and the event list. Timing
 * carries most of the meaning: an attack is under way at 5.2 seconds and a call at 10.2, so the
 * waits have to stay in step with the tuning.
 */
using App;

namespace Tests;

public class BossTests
{
    /// <summary>
    /// Cells count from the bottom left, so the boss stands at (6, 1) with a wall on each of its
    /// four sides, and Explode(6, 1) lands right on it.
    /// </summary>
    private static readonly string[] Pen =
        ["@........", ".........", ".........", "......w..", ".....wBw.", "......w.."];

    [Theory]
    [InlineData(TileType.Boss_Forest)]
    [InlineData(TileType.Boss_Lava)]
    [InlineData(TileType.Boss_Ice)]
    [InlineData(TileType.Boss_Galaxy)]
    [InlineData(TileType.Boss_Candy)]
    [InlineData(TileType.Boss_Sea)]
    public void ABossWalksOverBlocksInsideItsWallsAndIsArmedOnlyWhileItStandsAndAttacks(TileType tile)
    {
        // Higher than wide, where a cell could be taken for another.
        var level = Start(
            tile, "@....", ".....", ".....", ".....", ".www.", "w.#.w", "w.B.w", "w.s.w", "w...w", ".www.");
        level.Hero.IsInvincible = true;
        var boss = level.All<Boss>()[0];
        var visited = new HashSet<Vector2Int>();
        var armedFrames = 0;
        for (var i = 0; i < 60 * 30; i++)
        {
            // Both values are read before the frame, because the frame itself may start or end an
            // attack and so change CanMove.
            var (before, wasFree) = (boss.Position, boss.Model.CanMove());
            level.Game.Frame();
            visited.Add(boss.Cell);
            Assert.True(wasFree || boss.Position == before);
            if (!boss.Triggers.Weapons.Any(weapon => weapon.IsLive))
                continue;
            Assert.True(boss.Model.Attack);
            armedFrames++;
        }

        // Guards against an empty pass: a boss that never attacked or hardly moved would satisfy
        // the checks in the loop as well.
        Assert.True(armedFrames > 0 && visited.Count > 3);
        Assert.All(visited, cell => Assert.True(cell is { X: >= 1 and <= 3, Y: >= 1 and <= 4 }));
    }

    [Fact]
    public void BothTheWeaponAndTheBodyHurtTheHeroButOnlyTheBodyFeelsFire()
    {
        var level = new TestLevel(Pen) { [BoosterType.Heart] = 5 };
        var boss = level.All<Boss>()[0];
        // A live weapon more than 1.8 from the boss's centre lets the hero touch the weapon
        // without touching the body, so the lost heart can only come from the weapon.
        CircleCollider? FarWeapon() => boss.Triggers.Weapons.FirstOrDefault(weapon =>
            weapon.IsLive && Vector2.Distance(weapon.Object.WorldPosition, boss.Object.WorldPosition) > 1.8f);
        level.Game.WaitUntil(() => FarWeapon() is not null);

        // The weapon's place is in world space and the hero's Position is local to the level,
        // hence the conversion.
        level.Hero.Position = level.View.Object.ToLocal(FarWeapon()!.Object.WorldPosition);
        level.Game.Frame();
        Assert.Equal(4, level[BoosterType.Heart]);
        level.Explode(level.Hero.Character!.Cell.X, level.Hero.Character.Cell.Y, length: 0);
        Assert.Equal(15, boss.Health);

        // The stun from the first hit has to pass, or the touch of the body would cost no heart.
        level.Wait(2);
        level.Hero.Position = boss.Position;
        level.Game.Frame();
        Assert.Equal(3, level[BoosterType.Heart]);
    }

    [Theory]
    [InlineData(5.2f)]
    [InlineData(10.2f)]
    public void AHitCutsAnAttackOrACallShortAndTheBossGoesOn(float when)
    {
        var level = Start(TileType.Boss_Ice, Pen);
        var boss = level.All<Boss>()[0];
        level.Wait(when);
        Assert.False(boss.Model.CanMove());

        level.Explode(6, 1);
        Assert.Equal(("Hit", "boss 34"), (TestLevel.AnimationOf(boss), level.Events[^1]));
        // Two seconds reach past 11.3, when a call begun at 10 would have brought its Snow
        // monster, so the empty list below proves that the hit cancelled the call.
        level.Wait(2);
        Assert.Equal(("Move", true), (TestLevel.AnimationOf(boss), boss.Model.CanMove()));
        Assert.Empty(level.All<Monster>());
    }

    [Theory]
    [InlineData(TileType.Boss_Ice, MonsterSkin.Snow, 1.3f)]
    [InlineData(TileType.Boss_Galaxy, MonsterSkin.Robot, 1)]
    [InlineData(TileType.Boss_Sea, MonsterSkin.Squid, 0.5f)]
    public void ABossCallsItsMonsterOnToAFreeInnerCell(TileType tile, MonsterSkin kind, float delay)
    {
        // Among cells with both coordinates 2 or more, (3, 3) is the only one without a block,
        // which makes the monster's place predictable.
        var level = Start(tile, "@.#.", ".w##", "wBw.", ".w..");
        level.Wait(10 + delay - 0.1f);
        Assert.Empty(level.All<Monster>());

        level.Game.WaitUntil(() => level.All<Monster>().Count > 0, limit: 0.2f);
        Assert.Equal((kind, new Vector2Int(3, 3)), (level.All<Monster>()[0].Config.Skin, level.All<Monster>()[0].Cell));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    [InlineData(165)]
    public void TheAttackThatFallsDueWithACallNeverCrowdsItOut(int frameRate)
    {
        var level = Start(TileType.Boss_Ice, Pen);
        level.Hero.IsInvincible = true;

        // Calls near 10, 20, 30 and 40 seconds plus the 1.3 second delay bring the fourth monster
        // at about 41.3, just inside 42. The frame rates vary how the summed frame times round
        // when two timers fall due together.
        for (var i = 0; i < 42 * frameRate; i++)
            level.Game.Frame(1f / frameRate);

        Assert.Equal(4, level.All<Monster>().Count);
    }

    [Fact]
    public void ABossKilledDuringItsCallStillBringsItsMonster()
    {
        var level = Start(TileType.Boss_Ice, Pen);
        level.Wait(10.2f);
        // With one health left the next explosion kills instead of merely hurting, and unlike a
        // hurt boss a killed one does not cancel its call.
        level.All<Boss>()[0].Health = 1;
        level.Explode(6, 1);
        Assert.Empty(level.All<Boss>());

        level.Wait(1.2f);
        Assert.Single(level.All<Monster>());
    }

    [Fact]
    public void WithNoFreeCellNoMonsterIsCalled()
    {
        var level = Start(TileType.Boss_Sea, "@.##", ".w##", "wBw.", ".w..");
        level.Hero.IsInvincible = true;
        // Goes well past 10.5 seconds, when this boss would otherwise bring its monster.
        level.Wait(13);

        Assert.Empty(level.All<Monster>());
    }

    [Fact]
    public void KillingTheBossAndItsMonstersWinsTheLevelAndARestartBringsItBack()
    {
        var level = new TestLevel(Pen);
        Assert.Equal(["BossForest", "boss 15"], level.Events);
        Assert.Equal(level.Tuning.InitialBossBoosters[BoosterType.Fire], level[BoosterType.Fire]);
        // A living monster holds the win back, so the last event after the fifteenth hit is still
        // "boss 0".
        var minion = level.AddDummy(MonsterSkin.Snow, 8, 5);
        for (var i = 0; i < 15; i++)
            level.Explode(6, 1);
        Assert.Equal(("boss 0", 0, 1), (level.Events[^1], level.All<Boss>().Count, level.All<BossDie>().Count));

        minion.Kill();
        // The win takes about three seconds to complete: still under way at 2.9, done at 3.1.
        level.Wait(2.9f);
        Assert.Equal("completing", level.Events[^1]);
        level.Wait(0.2f);
        Assert.Equal("completed KillAllMonsters", level.Events[^1]);
        Assert.Empty(level.All<BossDie>());

        level.View.ResetLevel();
        var boss = Assert.Single(level.All<Boss>());
        Assert.Equal((15, "Move", true), (boss.Health, TestLevel.AnimationOf(boss), boss.Model.CanMove()));
    }

    private static TestLevel Start(TileType boss, params string[] rows) =>
        new(new TextMap(rows) { Legend = { ['B'] = [boss] } });
}
