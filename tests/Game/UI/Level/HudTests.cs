/*
 * Checks the level screen around the map: the layouts, the timer with its clock offer, the touch
 * controls, the boss bar and the memory cost of a frame. Tests that need exact times or free space
 * play in a plain test room, with the duration set where time matters. RunClockDownTo brings the
 * timer close to a threshold, and single frames then carry it across. The last two tests measure
 * the bytes allocated by frames and expect none.
 */
using App;

namespace Tests;

public sealed class HudTests
{
    /// <summary>
    /// Only 0 and 1 name a layout. An index outside them, such as 2 or -1, falls back to 0 instead
    /// of failing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void TheChosenLayoutFramesTheMapAndLetsItShowThrough(long asked, int used)
    {
        var game = TestGame.StartWithLayout(asked).PlayLevel(9);
        var layout = Assert.Single(game.All<LevelSceneLayout>());

        Assert.Equal(used, game.Level.LayoutIndex);
        Assert.Equal(layout.UnitSize, game.Host.Camera!.ViewSize.Y, 0.001f);
        Assert.Equal(layout.ViewOffset, game.Level.View.Object.WorldPosition);
        // Each picture must be at least slightly transparent, so that the map behind it can be
        // seen.
        Assert.All(
            game.Level.Object.Descendants().OfType<Image>(),
            image => Assert.True(LevelScreen.Opacity(image) < 1));
    }

    /// <summary>
    /// The hero stands on each cell that is not a wall (the bundled maps let it bomb a way to all of them), with the
    /// camera come to rest on it: that cell must show clear of every picture and text of the HUD and the controls,
    /// those that come later included. Only the first level has the key signs.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryCellThatTheHeroCanReachShowsClearOfTheControls(long layout)
    {
        var game = TestGame.StartWithLayout(layout).PlayLevel(0);
        var (view, camera) = (game.Level.View, game.Host.Camera!);
        var follower = camera.Object.Get<CameraController>();
        var keySigns = game.FindWidget("key-guide")!;
        // The rectangles are collected once, in canvas space, where the HUD stays put while the
        // camera moves. Inactive items are included because offers and buttons that appear later
        // could cover a cell too.
        var hud = new SceneObject[] { game.Level.Layout, game.Find<ControllerLayer>()! }
            .SelectMany(layer => layer.Descendants(includeInactive: true))
            .Where(item => item is Image or Label)
            .Select(item => (Item: item, Rect: ((Widget)item).CanvasRect))
            .ToList();

        List<string> covered = [];
        for (var level = 0; level < LevelCatalog.LevelCount; level++)
        {
            // Each level is loaded into the same view, so the HUD measured above stays in use. The
            // key signs of level 0 therefore also remain in the list and have to be left out for
            // the later levels.
            view.LoadLevel(level, new KeyboardInputDetector());
            var map = view.MapManager;
            var cells = from y in Enumerable.Range(0, map.Height)
                        from x in Enumerable.Range(0, map.Width)
                        where !LevelSurvey.IsWall(map, new(x, y))
                        select new Vector2(x, y);
            foreach (var cell in cells)
            {
                // A bare object takes the hero's place as the camera's only target.
                // CenterOnTargets then puts the camera at rest without running frames.
                var hero = new SceneObject { Position = view.Object.WorldPosition + cell };
                follower.RemoveAllTargets();
                follower.AddTarget(hero);
                follower.CenterOnTargets();
                // The cell is one unit square around its centre. It is turned into canvas space so
                // that it can be compared with the HUD rectangles.
                var seen = Rect.Around(hero.Position, Vector2.One).Transform(camera.WorldToCanvas);
                covered.AddRange(hud
                    .Where(part => part.Rect.Overlaps(seen) && (level == 0 || !part.Item.IsUnder(keySigns)))
                    .Select(part => $"{LevelCatalog.PathOf(level)} {cell}: {part.Item} of {part.Item.Parent}"));
            }
        }

        // All hits are gathered before this check, so one failure lists each covered cell with its
        // level and the item in the way.
        Assert.Empty(covered);
    }

    [Fact]
    public void TheClockOfferAddsFortySecondsOnceAndTakesTheRedOffTheTimer()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0, duration: 76)).PlayLevel(0);
        var text = game.Level.TimeText;
        game.Frame();
        // One frame has run off the 76 seconds, and the timer rounds down, so 1:15 is shown.
        Assert.Equal("1:15", game.Timer);

        game.RunClockDownTo(40.2f);
        Assert.False(game.IsShown("clock"));
        game.RunClockDownTo(11.2f);
        Assert.Equal((Color.White, 0), (text.Color, game.Sound.Count("countdown")));
        // At 11.2 the timer was white and silent. At 9.9 it reads 0:09, is red and has played the
        // countdown once, so the change lies between the two.
        game.RunClockDownTo(9.9f);
        Assert.Equal(("0:09", new Color(1, 0, 0), 1), (game.Timer, text.Color, game.Sound.Count("countdown")));

        game.Click("clock");
        game.CloseAd();
        game.ClickWhenReady("ok");
        // The cancelled ad neither added time nor used up the offer, which has to come back.
        game.ClickWhenReady("clock");
        game.WatchAd();
        game.Frames(2);
        // About 9.9 seconds plus 40 makes 49.9, less the few frames that passed meanwhile.
        Assert.InRange(game.Level.View.RemainingTime, 48, 50);
        Assert.Equal(Color.White, text.Color);

        game.RunClockDownTo(9);
        Assert.False(game.IsShown("clock"));
        // Getting low a second time plays the countdown again, but the offer stays away. The event
        // then counts one helper: the ad that paid, not the cancelled one.
        Assert.Equal(2, game.Sound.Count("countdown"));
        Assert.Equal("1", game.Win().Plays[^1]["used_mid_helpers"]);
    }

    [Fact]
    public void AClockBoughtOnTheLastFrameOfTheLevelStillSavesIt()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0, duration: 30)).PlayLevel(0);
        var view = game.Level.View;
        game.RunClockDownTo(1);
        // The hero must not die while the last second runs out, since only the clock is being
        // tested.
        view.CharacterManager.IsInvincible = true;
        // Stops with at most one frame of time left, so the next running frame could end the
        // level.
        while (view.RemainingTime > TestHost.FrameSeconds)
            game.Frame();

        game.Click("clock");
        Assert.Equal(AdFormat.Rewarded, game.WatchAd());
        game.Frames(2);

        Assert.Equal(LevelView.State.Playing, view.CurrentState);
        // At most one frame was left and 40 seconds are added, then up to two frames pass. That
        // gives the range from 40 less two frames to 40 plus one.
        Assert.InRange(view.RemainingTime, 40 - 2 * TestHost.FrameSeconds, 40 + TestHost.FrameSeconds);
        Assert.False(game.IsShown("clock"));
    }

    [Fact]
    public void TheStickAndTheButtonsWorkTheHero()
    {
        var game = LevelScreen.Start(save => save.Boosters[BoosterType.ThroughBomb] = 2, setup: LevelScreen.Room(0));
        var view = game.PlayLevel(0).Level.View;
        var (hero, disc) = (view.CharacterManager, game.FindWidget("joystick")!.Children[0]);
        var (start, rest) = (hero.Position, disc.Position);

        game.Click("bomb");
        Assert.Single(view.EntityManager.FindEntities<Bomb>());
        // The finger stays down, so the stick is still held while the hero walks and the disc is
        // measured.
        game.Drag(new(-400, 0), new(-100, 0), release: false);
        game.Wait(0.3f);
        Assert.True(hero.Position.X > start.X + 0.5f);
        Assert.Equal(-100 - ((Widget)disc).Rect.Width / 2, disc.WorldPosition.X, 0.1f);
        game.Host.Input.ReleaseAll();
        game.Frames(2);
        // Letting go must return the disc to its resting place and stop the hero within two
        // frames.
        Assert.Equal((rest, false), (disc.Position, hero.IsMoving));

        Assert.False(game.IsShown("shield"));
        game.Press(Key.Digit2);
        Assert.True(hero.CanMoveThroughBomb);
        // The save held two of this booster; the key uses one, and the button shows the one left.
        Assert.Equal(1, ((ButtonControllerView)game.FindWidget("through-bomb")!).Count);

        // The shield button is shown only while a shield is held: it is hidden before this, can be
        // clicked after it, and is hidden again once the shield is used.
        hero.BoosterManager.ApplyBooster(BoosterType.Shield);
        Assert.Equal(1, game.Level.StatsLayer.Shield);
        game.Click("shield");
        Assert.True(hero.IsShieldActive);
        Assert.False(game.IsShown("shield"));
    }

    [Fact]
    public void TheBossBarIsFullAtTheFirstHealthItHears()
    {
        var game = LevelScreen.Start().PlayLevel(9);
        Assert.Equal(("Old Gnarl", 1f), (game.Level.BossStats.Name, game.Level.BossStats.Fill));

        // The bar takes the first health above zero as its full measure: after 0 and then 10, a
        // health of 5 fills it by half.
        var bar = game.Show(new BossStats { Health = 0 });
        bar.Health = 10;
        bar.Health = 5;
        Assert.Equal(0.5f, bar.Fill);
    }

    [Fact]
    public void FramesBetweenTwoTicksOfTheTimerAllocateNothing()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(0, duration: 45)).PlayLevel(0);
        game.RunClockDownTo(30);

        // The frames are meant to fall between two changes of the shown second, as a change needs
        // a new text.
        Assert.Equal(0, Allocated.By(() => game.Frames(45)));
    }

    [Fact]
    public void FramesOfAHeroWalkingOnTheLevelScreenAllocateNothing()
    {
        var game = LevelScreen.Start(setup: LevelScreen.Room(1)).PlayLevel(1);
        // Walks right and then left for 30 frames each. Only the frames are measured; pressing and
        // releasing the keys stays outside the count.
        long Lap()
        {
            var bytes = 0L;
            foreach (var key in (Key[])[Key.Right, Key.Left])
            {
                game.Host.Input.PressKey(key);
                bytes += Allocated.By(() => game.Frames(30));
                game.Host.Input.ReleaseKey(key);
            }

            return bytes;
        }

        // What the first steps of a process make once is not what walking costs.
        Lap();
        Assert.Equal(0, Lap());
    }
}
