/*
 * Takes LevelView through a level's life: loading and scattering, time and hearts running out,
 * revival, pause, restart and hints, as well as the refusal of bad maps and tuning. Most tests
 * write a small text map, change its properties or legend where needed, and compare events,
 * entities or the drawn picture after measured waits. The event list grows in order, so whole
 * lists are compared to show that nothing else was reported.
 */
using App;

namespace Tests;

public class LevelViewTests
{
    [Fact]
    public void TimeRunsOutAfterOneWarningAndAReviveStartsItAgain()
    {
        var level = new TestLevel(new TextMap("@..") { Properties = { ["duration"] = "21" } });
        // Adds 40 seconds to the map's 21. The warning is due when 60 remain, so at 60.1 the list
        // is still empty, and the time runs out after 61.
        level.View.ApplyMidHelper(MidHelperType.Clock40s);
        level.Wait(0.9f);
        Assert.Empty(level.Events);

        level.Wait(60.2f);
        Assert.Equal(["one minute", "failing"], level.Events);
        level.Wait(2.3f);
        Assert.Equal(LevelView.State.Failing, level.View.CurrentState);
        level.Wait(5);
        Assert.Equal(["one minute", "failing", "failed TimeOut"], level.Events);
        Assert.Equal(0, level.View.RemainingTime);

        level.View.Revive();
        // A revival gives back the full 61 seconds, the helper's 40 included.
        Assert.Equal(61, level.View.RemainingTime);
    }

    [Fact]
    public void TheLastHeartFailsTheLevelAndARevivedHeroStandsThereUnhurtForThreeSeconds()
    {
        var level = new TestLevel("@...") { [BoosterType.Heart] = 1 };
        // Set so that the revival can be seen to carry this ability over to the new character.
        level.Hero.CanMoveThroughBomb = true;
        level.Walk(Key.Right, 0.5f);
        var place = level.Hero.Position;
        level.Explode(2, 0);
        // The hero's character is gone at once and a CharacterDie stands in its place, while
        // "failed" is reported only after a delay.
        Assert.Equal((null, place), (level.Hero.Character, Assert.Single(level.All<CharacterDie>()).Position));
        level.Wait(2.6f);
        Assert.Equal(["failing", "failed Killed"], level.Events);

        // The heart has to be given before the revival, as none is left and the later explosions
        // need one to spare or take.
        level[BoosterType.Heart] = 1;
        level.View.Revive();
        Assert.Equal((place, true), (level.Hero.Character!.Position, level.Hero.Character.CanMoveThroughBomb));
        // The protection lasts three seconds: the explosion at 2.3 costs nothing, and the one
        // after 3.1 takes the last heart again.
        level.Wait(2.3f);
        level.Explode(2, 0);
        Assert.Equal(("Immortal Ngang", 1), (level.HeroAnimation, level[BoosterType.Heart]));

        level.Wait(0.8f);
        level.Explode(2, 0);
        Assert.Equal(["failing", "failed Killed", "failing"], level.Events);
    }

    [Fact]
    public void APausedLevelStandsStillAnimationsAndAll()
    {
        var level = new TestLevel("@.m.");
        level.Game.Press(Key.Space);
        var (monster, bomb) = (level.All<Monster>()[0], level.All<Bomb>()[0]);
        // Boxed tuples compare by value, so one assertion covers the clock, both positions, the
        // fuse and the animation time.
        object Moment() => (level.View.RemainingTime, level.Hero.Position, monster.Position, bomb.RemainingTime,
            monster.Object.FindInChildren<Rig>()!.Track()!.Time);

        level.View.IsPaused = true;
        var before = Moment();
        level.Walk(Key.Right, 5.3f);
        Assert.Equal(before, Moment());
    }

    [Fact]
    public void ScatteringKeepsOffTheStartAndTheOuterLanesAndStopsWhenCellsRunOut()
    {
        string[] rows = ["....@", ".....", "..#..", ".....", "....."];
        var crowded = new TestLevel(new TextMap(rows) { Properties = { ["monsters"] = "Bomb:1, Tree:20, BossSea:1" } });
        // Nine cells have both coordinates 2 or more. The hard block at (2, 2), the start at (4,
        // 4) and the three cells around it leave these four, although far more monsters were asked
        // for.
        Assert.Equal(
            [(2, 3), (2, 4), (3, 2), (4, 2)],
            crowded.All<Monster>().Select(monster => (monster.Cell.X, monster.Cell.Y)).Order());
        // A boss named in the property sets HasBosses and BossSkin even though no Boss stands on
        // the map.
        Assert.Equal((true, MonsterSkin.BossSea), (crowded.View.HasBosses, crowded.View.BossSkin));
        Assert.Empty(crowded.All<Boss>());

        var filled = new TestLevel(
            new TextMap(rows) { Properties = { ["blocks"] = "Sea_SoftBlock_1:0, Ice_SoftBlock_1:1" } });
        // A share of 1 fills every free cell except the start and its three neighbours, the
        // diagonal one included, while a share of 0 places nothing. Blocks may use the outer lanes
        // that monsters keep out of.
        Assert.Equal(["sss..", "sss..", "ss#ss", "sssss", "sssss"], filled.Picture());
    }

    [Fact]
    public void TilesBecomeTheirBlocksAndMonstersAndStraysAreReported()
    {
        var level = new TestLevel(new TextMap("@.b.t.", "O...S.", ".....x")
        {
            Legend =
            {
                ['b'] = [TileType.Monster_Bomb],
                ['t'] = [TileType.Ice_HardBlock_4, TileType.Ice_Tree],
                ['O'] = [TileType.Forest_Statue],
                ['S'] = [TileType.Platform_Stair],
                ['x'] = [TileType.LevelExit],
            },
        });

        // The statue and the stair are painted in one cell each but fill several; with the tree's
        // block they make up the eleven solid cells.
        Assert.Equal(["#####.", "######", "......"], level.Picture());
        // The tree shares its cell with a hard block and becomes that block's second skin, not a
        // block of its own.
        Assert.Equal(TileType.Ice_Tree, ((Block)level.At(4, 2)!).AuxSkin);
        Assert.Equal(MonsterSkin.Bat, Assert.Single(level.All<Monster>()).Config.Skin);
        // An exit tile with no block over it is not handled, and the report counts y from the
        // bottom.
        Assert.Equal(["Tile not handled: id=9 [x=5, y=0]"], level.Game.Console.Errors);
    }

    [Fact]
    public void TheNextHeroShowsItsOwnStateAndNothingOfTheLastOnesJump()
    {
        var level = new TestLevel(".@.");
        level.Walk(Key.Left, 0.1f);
        level.Hero.Jump();

        level.View.ResetLevel();
        Assert.Equal("Idle Ngang", level.HeroAnimation);
    }

    [Fact]
    public void ARestartLeavesNothingOfTheLastTryAndSetsNoBombOff()
    {
        var level = new TestLevel("@.sssssE", "......m.");
        // Noted before the helper and the bomb change anything, to have the untouched level to
        // compare with.
        var (picture, entities, fire) = (level.Picture(), level.All<Entity>().Count, level[BoosterType.Fire]);
        level.View.ApplyIntroHelper(IntroHelperType.SpeedBombFireX2);
        Assert.Equal(fire + 2, level[BoosterType.Fire]);
        level.Game.Press(Key.Space);
        level.Walk(Key.Down, 0.3f);

        level.View.ResetLevel();
        // Long enough for the planted bomb to have gone off, had it outlived the restart.
        level.Wait(3);
        Assert.Equal(picture, level.Picture());
        Assert.Equal((entities, fire), (level.All<Entity>().Count, level[BoosterType.Fire]));
        Assert.Equal(Vector2.UnitY, level.Hero.Position);
        Assert.Equal(0, level.Game.Sound.Count("bomb-explosion"));
    }

    [Fact]
    public void HintsShareTheirTimeAndANewShowingReplacesTheOld()
    {
        var level = new TestLevel("@");
        string? Hint() => level.Game.All<TextRenderer>().SingleOrDefault()?.Text;
        level.View.ShowTutorial(2, [CharacterDialog.WalkThroughTheGate]);
        level.Wait(1);
        // Two hints share four seconds, two each. The first showing would have ended one second
        // into this one, and must not close it.
        level.View.ShowTutorial(4, [CharacterDialog.FindAndDestroyGate, CharacterDialog.KillAllEnemies]);

        level.Wait(1.9f);
        Assert.Contains("find the gate", Hint());
        level.Wait(2);
        Assert.Contains("every monster", Hint());
        level.Wait(0.2f);
        Assert.Null(level.Game.Find<DialogBox>());
    }

    [Theory]
    [InlineData("duration", "soon", "\"soon\" in \"duration\"")]
    [InlineData("duration", "NaN", "\"NaN\" in \"duration\"")]
    [InlineData("music", "7", "\"7\" in \"music\"")]
    [InlineData("background", "desert", "no background \"desert\"")]
    [InlineData("blocks", "Forest_HardBlock_1:0.5", "not a soft block")]
    [InlineData("monsters", "Bee", "not a name, a colon and a number")]
    [InlineData("monsters", "Bee:-1", "\"-1\" in \"monsters\"")]
    [InlineData("offsetX", "0", "one tile for the hero's start, and has 2")]
    public void AWrongMapIsRefusedByName(string property, string value, string problem)
    {
        // The two starts are what the last case trips over. The other cases name a property
        // instead, so properties are refused before the starts are counted.
        var map = new TextMap("@@") { Properties = { [property] = value } };
        var error = Assert.Throws<ContentException>(() => new TestLevel(map, level: 12));

        // Index 12 counts from zero and is the third level of the second stage.
        Assert.Equal("levels/2-03.tmx", error.File);
        Assert.Contains(problem, error.Problem);
    }

    [Theory]
    [InlineData("\"shieldDuration\"", "\"shieldTime\"")]
    [InlineData("\"baseMovementSpeed\": ", "\"baseMovementSpeed\": -")]
    [InlineData("\"heart\": ", "\"heart\": -")]
    public void WrongTuningIsRefusedByName(string good, string bad)
    {
        // The first case misspells a key, and the other two put a minus sign before a number that
        // must not be negative.
        var text = Assets.Bundled.ReadText(DefaultConfigManager.Path).Replace(good, bad);
        // Creating the host puts the altered assets in place for Load, so the instance itself is
        // not needed.
        _ = new TestHost(new HostSetup { Assets = Assets.Bundled.With(DefaultConfigManager.Path, text) });

        Assert.Equal(DefaultConfigManager.Path, Assert.Throws<ContentException>(DefaultConfigManager.Load).File);
    }

    [Fact]
    public void FramesInWhichNothingIsCreatedOrKilledAllocateNothing()
    {
        var level = new TestLevel(
            "##############",
            "#@....#..www.#",
            "#.#.#.#.w.B.w#",
            "#....s#.w...w#",
            "#.#.#E#..www.#",
            "##############");
        level.Hero.IsShieldActive = true;
        level.AddMonster(MonsterSkin.Bee, 3, 2);
        level.AddMonster(MonsterSkin.Pearl, 4, 2);
        level.AddMonster(MonsterSkin.Bat, 1, 1);
        // Space is held down throughout, and with no bombs to plant it creates nothing.
        level[BoosterType.Bomb] = 0;
        level.Game.Host.Input.PressKey(Key.Space);
        Vector2[] round = [Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitY];

        long Play(int frames) => Allocated.By(() =>
        {
            for (var i = 0; i < frames; i++)
            {
                // Steers right, down, left and up for 35 frames each, while the uneven frame times
                // keep the steps from being all alike.
                level.Joystick = round[i / 35 % 4];
                level.Game.Frame(i % 2 == 0 ? 0.02f : 0.013f);
            }
        });

        // A warm-up, so that growing lists and first-time initialisation are over before anything
        // is counted.
        Play(60 * 60);
        Assert.Equal(0, Play(60 * 30));

        level[BoosterType.Bomb] = 1;
        // Plants the one bomb outside the measurement. The 110 frames that follow last about 1.8
        // seconds and end before the explosion, which would create entities.
        Play(1);
        Assert.Equal(0, Play(110));
    }
}
