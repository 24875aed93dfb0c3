/*
 * Checks what happens when the hero, monsters, fire, bombs, pick-ups and the exit touch one
 * another. Each test draws a tiny map, mostly a single row so that x alone decides who meets whom,
 * and places monsters with AddDummy or AddMonster. It then sets off explosions or walks the hero,
 * and reads hearts, sounds, animations and events. Waits between the steps decide whether a stun
 * or a fire is still active, so their lengths matter.
 */
using App;

namespace Tests;

public class ContactTests
{
    [Fact]
    public void ATouchCostsAHeartAndStunsAndOnlyANewTouchHurtsAgain()
    {
        var level = new TestLevel("@....") { [BoosterType.Heart] = 3 };
        var monster = level.AddDummy(MonsterSkin.MushRoom, 0.5f, 0);
        level.Game.Frame();
        Assert.Equal((2, true), (level[BoosterType.Heart], level.Hero.IsStunning));
        Assert.Equal(1, level.Game.Sound.Count("character-hit"));

        // The monster still overlaps the hero throughout this wait, yet the hearts stay at 2 after
        // the stun ends, because the contact is not a new one.
        level.Wait(2);
        Assert.Equal((2, false), (level[BoosterType.Heart], level.Hero.IsStunning));
        // Moving the monster off ends the contact, so walking into it counts as a fresh touch.
        monster.Model.Position = new Vector2(2, 0);
        level.Walk(Key.Right, 0.6f);
        Assert.Equal(1, level[BoosterType.Heart]);
    }

    [Fact]
    public void HitsWhileAWonLevelEndsTakeNoMoreHeartsThanThereAre()
    {
        var level = new TestLevel("..@..") { [BoosterType.Heart] = 1 };
        // The win has to begin first, since losing the last heart in a running level would fail
        // it.
        level.View.StateManager.Complete(CompleteReason.KillAllMonsters);
        level.Explode(1, 0);
        level.Wait(0.3f);
        level.Explode(3, 0);
        level.Wait(0.3f);

        // Two sounds show that both explosions hit, while the count stops at 0 instead of going to
        // -1.
        Assert.Equal((2, 0), (level.Game.Sound.Count("character-hit"), level[BoosterType.Heart]));
    }

    [Fact]
    public void FireThatMeetsAStunnedHeroHasHadItsChance()
    {
        var level = new TestLevel("..@..") { [BoosterType.Heart] = 3 };
        level.Explode(1, 0);
        level.Wait(0.8f);
        level.Explode(3, 0);
        // The stun wears off while the hero crosses the burning cell, and the position beyond 3
        // proves that he really went through it. Only the first explosion has cost a heart.
        level.Walk(Key.Right, 0.6f);

        Assert.True(level.Hero.Position.X > 3);
        Assert.Equal(2, level[BoosterType.Heart]);
    }

    [Fact]
    public void AShortInvincibilityCutsNoLaterLongerOneShort()
    {
        var level = new TestLevel("@");
        level.Hero.EnableInvincible(1);
        level.Wait(0.5f);
        level.Hero.EnableInvincible(3);

        // The second call runs from 0.5 to 3.5 seconds. The checks fall at 3.4 and 3.6, long after
        // the first call's end at 1 second, which must not switch the effect off.
        level.Wait(2.9f);
        Assert.True(level.Hero.IsInvincible);
        level.Wait(0.2f);
        Assert.False(level.Hero.IsInvincible);
    }

    [Fact]
    public void NothingReachesAHeroWhoHugsTheNearSideOfTheNextLane()
    {
        var level = new TestLevel(".....", "..@..", ".....") { [BoosterType.Heart] = 3 };
        // At 1.13 the hero is still in lane 1 but leans towards lane 2, 0.87 from its centre,
        // where the monster, the fire and the pick-up are.
        level.Hero.Position = new Vector2(2, 1.13f);
        level.AddDummy(MonsterSkin.Pearl, 2, 2);
        level.Explode(1, 2);
        var pickUp = level.Map.AddBoosterBlock(2, 2, BoosterType.Heart);
        level.Wait(1);

        Assert.Equal((3, true), (level[BoosterType.Heart], pickUp.IsAlive));
    }

    [Fact]
    public void AMonsterLosesOneHealthToEachExplosionAndLeavesItsDeathBehind()
    {
        var level = new TestLevel("@.....");
        var bee = level.AddDummy(MonsterSkin.Bee, 3.5f, 0);
        // The health label appears only once the bee has been hurt; it starts with two health, so
        // the first explosion leaves "1".
        Assert.Null(bee.Object.FindInChildren<TextRenderer>());
        level.Explode(4, 0);
        level.Wait(0.6f);
        Assert.Equal("1", bee.Object.FindInChildren<TextRenderer>()?.Text);

        level.Explode(4, 0);
        var remains = Assert.Single(level.All<MonsterDie>());
        Assert.Equal((false, MonsterSkin.Bee, 3.5f), (bee.IsAlive, remains.Skin, remains.Position.X));
        level.Wait(2.6f);
        Assert.Empty(level.All<MonsterDie>());
    }

    [Theory]
    [InlineData(MonsterSkin.Pacman, 0)]
    [InlineData(MonsterSkin.GreenJelly, 1)]
    public void OnlyABombEaterSwallowsABomb(MonsterSkin kind, int explosions)
    {
        // A closed corridor of three cells, x from 3 to 5, forces the monster into the bomb beside
        // it.
        var level = new TestLevel("@#######", "###...##", "########");
        level.AddMonster(kind, 3, 1);
        level.AddBomb(4, 1);
        level.Wait(1);
        Assert.Equal(1, level.Game.Sound.Count("monster-hit"));

        level.Wait(2);
        // The bomb is gone in both cases, so only the explosion count tells swallowing from going
        // off.
        Assert.Equal(explosions, level.Game.Sound.Count("bomb-explosion"));
        Assert.Null(level.At(4, 1));
    }

    [Fact]
    public void TheExitOpensWithTheLastMonsterAndHasToBeEnteredAfterThat()
    {
        var level = new TestLevel("@.E...");
        var monster = level.AddDummy(MonsterSkin.MushRoom, 5, 0);
        // Breaks the block that covers the exit, which lets the hero stand on the exit while it is
        // shut.
        level.Explode(3, 0);
        level.Wait(0.6f);
        level.Walk(Key.Right, 0.67f);
        Assert.Equal("Shut", TestLevel.AnimationOf(level.At(2, 0)!));

        monster.Kill();
        level.Wait(1);
        Assert.Equal(["exit open"], level.Events);

        // Standing on the exit as it opens does not win. The hero has to leave the cell and enter
        // it again.
        level.Walk(Key.Left, 0.3f);
        level.Walk(Key.Right, 0.9f);
        Assert.Equal(["exit open", "completing"], level.Events);
        Assert.Equal((new Vector2(2, 0), "Jumping"), (level.Hero.Position, level.HeroAnimation));
        level.Wait(0.5f);
        Assert.Equal("completed EnterDoor", level.Events[^1]);
    }

    [Fact]
    public void TheBlockOverTheExitPulsesOnceNoMonsterIsLeft()
    {
        var level = new TestLevel("@.Es");
        // The dummy stands at x 5, outside the four-cell map, where it keeps the level unfinished
        // without touching anything.
        var monster = level.AddDummy(MonsterSkin.MushRoom, 5, 0);
        float Shade(int x) => level.At(x, 0)!.Object.FindInChildren<SpriteRenderer>()!.Color.R;
        level.Wait(0.25f);
        Assert.Equal(1, Shade(2));

        monster.Kill();
        level.Wait(1.27f);
        // At this moment the pulse has brought the red part from 1 down to about 0.5, while the
        // ordinary soft block at x 3 keeps its colour.
        Assert.Equal(0.5f, Shade(2), 0.05f);
        Assert.Equal(1, Shade(3));
    }
}
