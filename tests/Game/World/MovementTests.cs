/*
 * Pins how the hero moves: speed, steering into lanes, contact with blocks and bombs, input,
 * animation and the camera. The tests fed by Paces get a pillar level and a frame function from
 * Start, then pass that function to Hold, which keeps a key down until the given time is used up
 * and can check the state after each frame. The other tests drive a TestLevel directly on a map of
 * their own. Maps are written top row first, so the bottom row is y = 0.
 */
using App;

namespace Tests;

public class MovementTests
{
    /// <summary>
    /// The hero starts at (1, 1). The inner pillars stand where x and y are both even, so the lanes
    /// between them run along the odd coordinates.
    /// </summary>
    private static readonly string[] Pillars =
    [
        "###########",
        "#.........#",
        "#.#.#.#.#.#",
        "#.........#",
        "#.#.#.#.#.#",
        "#@........#",
        "###########",
    ];

    /// <summary>Every speed stat at every frame rate; a rate of 0 stands for frames of random length.</summary>
    public static IEnumerable<object[]> Paces =>
        from speed in Enumerable.Range(1, 5) from rate in new[] { 30, 60, 144, 0 } select new object[] { speed, rate };

    [Theory]
    [MemberData(nameof(Paces))]
    public void TheHeroRunsAlongAWallAtFullSpeedAndRestsAgainstTheNext(int speed, int rate)
    {
        var (level, frame) = Start(speed, rate);
        // A speed stat of 1 gives the base speed alone, and each point above it adds one bonus.
        var cellsPerSecond = level.Tuning.BaseMovementSpeed + level.Tuning.BonusMovementSpeed * (speed - 1);
        // Pushes the hero off the middle of its lane and against the bottom wall, so the run to
        // the right slides along the seams between the wall's blocks.
        Hold(level, Key.Down, frame, 0.3f);
        var hugging = level.Hero.Position.Y;

        level.Game.Host.Input.PressKey(Key.Right);
        // The key stays down for the whole loop. The expected place is counted from x = 1 by the
        // summed frame lengths, so a stretch lost at any seam stays visible in the later frames.
        for (var time = 0f; level.Hero.Position.X < 8;)
        {
            time += frame();
            Assert.Equal(1 + cellsPerSecond * time, level.Hero.Position.X, 0.01f);
            Assert.Equal(hugging, level.Hero.Position.Y, 0.001f);
        }

        Hold(level, Key.Right, frame, 0.5f);
        // The wall at x = 10 has its near face at 9.5, so the hero's centre rests one radius short
        // of it. The first half second lets it arrive, and the second checks that it does not
        // tremble there.
        var corner = new Vector2(9.5f - ContactSizes.HeroRadius, hugging);
        Hold(level, Key.Right, frame, 0.5f, () => Assert.True(Vector2.Distance(corner, level.Hero.Position) < 0.001f));
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void ATurnThatMissesTheLaneIsSteeredIntoItWithoutWobbling(int speed, int rate)
    {
        var (level, frame) = Start(speed, rate);
        // The starting points lie on both sides of the lane at x = 3. The outer ones, such as 2.2
        // and 3.8, are in front of the pillars at 2 and 4, which reach to 2.5 and from 3.5.
        foreach (var x in new[] { 2.2f, 2.5f, 2.77f, 2.94f, 3.3f, 3.5f, 3.8f })
        {
            level.Hero.Position = new Vector2(x, 1);
            var last = level.Hero.Position;
            Hold(level, Key.Up, frame, 1, () =>
            {
                var now = level.Hero.Position;
                // The product is positive for a step towards the lane: from 2.2 the factor is 0.8
                // and a step right is positive, from 3.8 both are negative. Overshooting and
                // swinging back makes it negative, and 1e-5 is left for rounding.
                Assert.True(now.Y >= last.Y && (now.X - last.X) * (3 - x) >= -1e-5f, $"from {last} to {now}");
                last = now;
            });
            Assert.Equal(3, last.X, 0.051f);
            Assert.True(last.Y > 3, $"stuck at {last}");
        }
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void RandomSteeringNeverEndsInsideABlock(int speed, int rate)
    {
        var (level, frame) = Start(speed, rate);
        // Seeded by the speed, so a failing case walks the same way when it is run again.
        var random = new Random(speed);
        var blocks = level.All<Block>().Select(block => Rect.Around(block.Position, Vector2.One)).ToList();
        for (var i = 0; i < 80; i++)
        {
            Key[] keys = [Key.W, Key.A, Key.S, Key.D];
            Hold(level, keys[random.Next(4)], frame, random.NextSingle() * 0.6f, () =>
            {
                var hero = level.Hero.Position;
                // Clamp gives the point of the block nearest to the hero's centre. That distance
                // is 0 with the centre inside a block and must not fall below the radius, save for
                // a small tolerance.
                var clearance = blocks.Min(block => Vector2.Distance(block.Clamp(hero), hero));
                Assert.True(clearance > ContactSizes.HeroRadius - 0.001f, $"at {hero}");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void TheHeroWalksOffANewBombButNotBackOnToIt(int speed, int rate)
    {
        var (level, frame) = Start(speed, rate);
        // At 3.4 the hero is in cell 3 but off its middle, so the new bomb at x = 3 overlaps it
        // from the start. The check after the key press makes sure that the bomb does not push it
        // away.
        level.Hero.Position = new Vector2(3.4f, 1);
        level.Game.Press(Key.Space);
        Assert.Equal(3.4f, level.Hero.Position.X);

        Hold(level, Key.Left, frame, 0.55f);
        Assert.True(level.Hero.Position.X < 2);
        Hold(level, Key.Right, frame, 1);
        // Once the hero has left the bomb, it is solid: coming back from the left, the hero stops
        // with its edge on the bomb's left side.
        Assert.Equal(3 - ContactSizes.BombSide / 2 - ContactSizes.HeroRadius, level.Hero.Position.X, 0.001f);
    }

    /// <summary>
    /// The one block that matters is at (4, 4), above and ahead of the hero, who pushes up. At x =
    /// 3.6 the hero would catch the block's left corner while lane 3 is clear, so the assist
    /// answers left instead of up.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 1)] // Exactly on an odd lane, with a block on one side of the way ahead only.
    [InlineData(4.1f, 3, 0, 1)] // Mostly in front of the block: the hero means to walk into it.
    [InlineData(3.6f, 3, -1, 0)]
    [InlineData(3.6f, 2.97f, 0, 1)] // Not yet at the middle of its cell.
    [InlineData(3.04f, 3, 0, 1)]
    public void TheAssistSteersOnlyAHeroWhoWouldClipACorner(float x, float y, int expectedX, int expectedY)
    {
        var level = new TestLevel("....#.", "......", "......", "......", "@.....");
        level.Hero.Position = new Vector2(x, y);
        var up = new TouchInputDetector(new BridgeMoveController(() => Vector2.UnitY), null, null, null, null);
        var assisted = new SmoothInputDetector(up, level.Hero, level.Map);

        // The direction is asked for without running a frame, so the hero is still exactly where
        // the case put it.
        Assert.Equal(new Vector2(expectedX, expectedY), assisted.GetDirection());
    }

    /// <summary>
    /// On the stick the longer axis wins and a tie goes to the vertical, so (0.7, 0.7) gives up.
    /// Where keys are held, the expected way is that of the key pressed last, even against a stick
    /// that points up.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.7f, new Key[0], 0, 1)]
    [InlineData(-0.71f, 0.7f, new Key[0], -1, 0)]
    [InlineData(0, 0, new[] { Key.A, Key.D, Key.W }, 0, 1)]
    [InlineData(0, 1, new[] { Key.Down, Key.Right }, 1, 0)]
    [InlineData(0, 0, new Key[0], 0, 0)]
    public void KeysAndJoystickGiveOneAxis(float stickX, float stickY, Key[] keys, int x, int y)
    {
        var level = new TestLevel("...", ".@.", "...") { Joystick = new Vector2(stickX, stickY) };
        // The keys go down in the order of the array, and all before the one frame that reads
        // them.
        Array.ForEach(keys, level.Game.Host.Input.PressKey);
        level.Game.Frame();

        Assert.Equal(new Vector2(x, y), level.Hero.Direction);
    }

    [Theory]
    [InlineData("~~~=~~~", 2.2f, 3.8f)]
    [InlineData("##S.###", 1.2f, 3.8f)]
    [InlineData("~~~=.~~", 2.2f, 4.8f)] // Open ground beside the bridge draws nobody off it.
    public void BridgesAndStairsAreEnteredAsEasilyAsACorridor(string crossing, float leftmost, float rightmost)
    {
        var level = new TestLevel(
            new TextMap(".......", crossing, crossing, "@......") { Legend = { ['S'] = [TileType.Platform_Stair] } });

        // The starts run from one end of the catching range to the other; for 2.2 to 4.8 they are
        // 2.2, 2.5, 3.3, 4.5 and 4.8.
        foreach (var x in new[] { leftmost, leftmost + 0.3f, leftmost + 1.1f, rightmost - 0.3f, rightmost })
        {
            level.Hero.Position = new Vector2(x, 0);
            level.Walk(Key.Up, 1.4f);

            Assert.True(level.Hero.Position.Y > 3, $"from {x} only to {level.Hero.Position}");
            // The range reaches 0.8 beyond the outermost lanes of the crossing, and only a hero
            // outside those lanes is moved sideways. With 2.2 to 4.8 the lanes are 3 to 4, so 2.2
            // ends at 3, 3.3 stays at 3.3 and 4.8 ends at 4.
            Assert.Equal(Math.Clamp(x, leftmost + 0.8f, rightmost - 0.8f), level.Hero.Position.X, 0.051f);
        }
    }

    [Fact]
    public void BridgesCarryTheHeroOverWaterButTakeNoBomb()
    {
        var level = new TestLevel("#####", "#.~.#", "#@=.#", "#####");
        level.Walk(Key.Right, 0.33f);
        level.Game.Press(Key.Space);
        Assert.Empty(level.All<Bomb>());

        // Above the bridge is water, which must stop this walk. Had it let the hero up, the walk
        // to the right would end in cell (3, 2) instead of (3, 1).
        level.Walk(Key.Up, 0.5f);
        level.Walk(Key.Right, 0.5f);
        Assert.Equal(new Vector2Int(3, 1), level.Hero.Character!.Cell);
    }

    [Fact]
    public void TheHeroKeepsFacingItsLastWayAndWalksOnAfterAStun()
    {
        var level = new TestLevel(".@.");
        level.Walk(Key.Left, 0.1f);
        Assert.Equal("Idle Ngang", level.HeroAnimation);

        // The stick stays pushed through the whole stun, so the hero has to walk on without any
        // fresh input.
        level.Joystick = Vector2.UnitX;
        level.Wait(0.1f);
        level.Hero.Stun();
        var stunnedAt = level.Hero.Position;
        // The hero must still be stunned 0.9 s after the hit and walking at 1.1 s.
        level.Wait(0.9f);
        Assert.Equal(("Hurt by Bom", stunnedAt), (level.HeroAnimation, level.Hero.Position));
        level.Wait(0.2f);
        Assert.Equal("Move Ngang", level.HeroAnimation);
    }

    [Fact]
    public void AStunEndsStandingFacingThePlayerEvenWhileTheHeroIsInvincibleUntilItsStateChanges()
    {
        var level = new TestLevel(".@.");
        level.Hero.EnableInvincible(5);
        Assert.Equal("Immortal", level.HeroAnimation);

        level.Hero.Stun();
        // The stun is over while most of the 5 s of invincibility remain. The plain idle animation
        // is expected here, and the immortal one returns only once walking changes the state.
        level.Wait(1.1f);
        Assert.Equal(("Idle", true), (level.HeroAnimation, level.Hero.IsInvincible));

        level.Walk(Key.Left, 0.1f);
        Assert.Equal("Immortal Ngang", level.HeroAnimation);
    }

    [Fact]
    public void TheCameraStartsOnTheHeroFollowsItAndStaysOnTheMap()
    {
        var level = new TestLevel(new TextMap("@" + new string('.', 29) + "#") { Properties = { ["offsetX"] = "1" } });
        var camera = level.Game.Host.Camera!;
        var halfView = camera.ViewSize.X / 2;
        // The map's cells span -0.5 to 30.5, and an offsetX of 1 lets the view reach one cell past
        // either end. Its edges therefore stop at -1.5 and 31.5, and the camera's centre half a
        // view inside them.
        Assert.Equal(-1.5f + halfView, camera.Object.Position.X, 0.001f);

        level.Walk(Key.Right, 5);
        // In mid-map the camera trails a walking hero a little, so the hero must be ahead of it,
        // but by no more than 0.6.
        Assert.InRange(level.Hero.Character!.Object.WorldPosition.X - camera.Object.Position.X, 0.1f, 0.6f);
        level.Walk(Key.Right, 6);
        Assert.Equal(31.5f - halfView, camera.Object.Position.X, 0.001f);
        Assert.Equal(0, camera.Object.Position.Y, 0.001f);
    }

    /// <returns>The level, and a function that runs one frame and tells its length.</returns>
    private static (TestLevel Level, Func<float> Frame) Start(int speed, int rate)
    {
        var level = new TestLevel(Pillars) { [BoosterType.Skate] = speed };
        var random = new Random(speed);
        return (level, Frame);

        float Frame()
        {
            // Random lengths run from 0.002 s to 0.1 s. Cubing favours short frames: a draw of 0.5
            // gives about 0.014 s, with a long hitch now and then.
            var seconds = rate > 0 ? 1f / rate : 0.002f + 0.098f * MathF.Pow(random.NextSingle(), 3);
            level.Game.Frame(seconds);
            return seconds;
        }
    }

    private static void Hold(TestLevel level, Key key, Func<float> frame, float seconds, Action? check = null)
    {
        level.Game.Host.Input.PressKey(key);
        while (seconds > 0)
        {
            // Whole frames are run, so the last one may go past the asked time by part of its
            // length.
            seconds -= frame();
            check?.Invoke();
        }

        level.Game.Host.Input.ReleaseKey(key);
    }
}
