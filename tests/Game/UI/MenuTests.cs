/*
 * Checks the main menu, the level map and the testers' panel by clicking through them and looking
 * at the scene, dialog or balance that results. Progress is set through MaxLevel, the number of
 * levels won, which decides whether the map is shown, which levels are unlocked and whether a
 * returning player sees an ad. Levels are indexed from 0, while the map's buttons and the testers'
 * panel count from 1. The hero's place on the map is checked from the rectangles that a recording
 * painter collects.
 */
using App;

namespace Tests;

public class MenuTests
{
    [Theory]
    [InlineData("settings", "settings_dialog")]
    [InlineData("shop", "shop_dialog")]
    [InlineData("booster", "shop_dialog")]
    [InlineData("lucky_wheel", "lucky_wheel_dialog")]
    [InlineData("rate", "rate_dialog")]
    [InlineData("stage", "map_scene")]
    [InlineData("ranking", "menu_scene")]
    [InlineData("bonus", "menu_scene")]
    [InlineData("battle", "menu_scene")]
    [InlineData("chest", "menu_scene")]
    public void A_button_reports_its_click_and_leads_to_its_screen(string button, string screen)
    {
        // One level is won because without progress the stage button would skip the map and open a
        // level.
        var game = TestGame.Start(save => save.MaxLevel = 1).OpenMenu();

        game.Click(button);
        game.Wait(1);
        // The logged click is prefixed with the current screen, so this probe shows where the
        // button led. The rows that expect menu_scene are buttons that leave the player on the
        // menu.
        game.Service<IAnalyticsManager>().LogEvent(new ClickEvent { Button = "probe" });

        Assert.Equal([$"menu_scene/{button}", $"{screen}/probe"], game.Clicks);
    }

    [Theory]
    [InlineData("gold-plus", ShopDialog.TabType.Gold)]
    [InlineData("gem-plus", ShopDialog.TabType.Gem)]
    [InlineData("booster", ShopDialog.TabType.Booster)]
    public void The_shop_opens_on_the_tab_that_was_asked_for(string button, ShopDialog.TabType tab)
    {
        var game = TestGame.Start().OpenMenu();

        game.Click(button);

        Assert.Equal(tab, game.Expect<ShopDialog>().SelectedTab);
    }

    [Fact]
    public void Free_gems_need_the_whole_ad()
    {
        var game = TestGame.Start(save => save.Gems = 0).OpenMenu();

        game.Click("free_gems");
        game.WatchAd();
        game.ClickWhenReady("free_gems");
        // The first ad is watched to its end and pays 10 gems; this one is closed early and must
        // add nothing, so the balance stays at 10.
        game.CloseAd();

        game.Expect<InfoDialog>();
        Assert.Equal(10, game.Balance("gem"));
    }

    [Fact]
    public void A_player_without_progress_skips_the_map()
    {
        var game = TestGame.Start().OpenMenu();

        game.Click("stage");

        game.Expect<LevelScene>();
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, true)]
    public void Coming_back_shows_an_ad_once_two_levels_are_won(int maxLevel, bool onMap, bool showsAd)
    {
        var game = onMap ? OpenMap(maxLevel) : TestGame.Start(save => save.MaxLevel = maxLevel).OpenMenu();
        game.Wait(3);

        game.Minimise();
        game.Wait(1);

        Assert.Equal(showsAd, game.Find<HouseAdScreen>() is not null);
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(39, 40)]
    [InlineData(60, 60)]
    public void The_map_opens_on_the_newest_level_and_unlocks_nothing_beyond_it(int maxLevel, int newest)
    {
        var game = OpenMap(maxLevel);
        // After 5 wins the levels 0 to 5 are open, which makes 6 buttons. After 60 wins there is
        // no further level, so the count stays at 60.
        Assert.Equal(newest, game.All<App.LevelButton>().Count(button => !button.IsLocked));

        game.Click($"level-{newest}");

        // The button's name counts from 1 and the level from 0: level-6 opens level 5.
        Assert.Equal(newest - 1, game.Expect<LevelScene>().Level);
    }

    [Fact]
    public void A_scroll_of_the_map_comes_to_rest_on_a_whole_stage()
    {
        var game = OpenMap(5);
        var pages = game.All<StagePage>().ToList();

        game.Host.Input.TurnWheel(-1);
        game.Wait(2);
        // A page at rest has its centre at X 0, so one notch of the wheel must bring the second
        // page exactly there.
        Assert.Equal(0, pages[1].CanvasRect.Center.X, 0.01f);

        game.Drag(Vector2.Zero, new(-500, 0));
        game.Wait(2);
        // Where the drag ends is left open; what matters is that some page is centred and the map
        // does not stop between two.
        Assert.Contains(pages, page => MathF.Abs(page.CanvasRect.Center.X) < 0.01f);
    }

    [Fact]
    public void The_hero_waits_by_the_newest_level_without_standing_on_any_other()
    {
        var game = OpenMap(0);
        var levels = game.Service<ILevelService>();
        List<string> touched = [];
        for (var newest = 0; newest < LevelCatalog.LevelCount; newest++)
        {
            // Set before the map is opened again, so that each pass gets a map with the hero at a
            // new level.
            levels.MaxLevel = newest;
            game.Await(game.Service<ISceneManager>().OpenMap());
            var hero = Drawn(game, game.Find<HeroFigure>()!);
            foreach (var button in game.All<App.LevelButton>().Where(button => button.Level != newest))
            {
                // Both the buttons and their locks are round.
                var rounds = button.Descendants().OfType<Widget>().Where(part => part is App.LevelButton or Icon);
                // Overlaps are collected and checked after the loop, so one failure lists each bad
                // place and not just the first.
                if (hero.Any(part => rounds.Any(round => Touches(part, round.CanvasRect))))
                    touched.Add($"{button.Name} from level-{newest + 1}");
            }
        }

        Assert.Empty(touched);

        // Takes the point of the rectangle nearest to the circle's centre and compares its
        // distance with the radius. For a circle of width 40 around (0, 0), a part that starts at
        // X 15 on the centre line is 15 away and touches; one that starts at X 20 does not, as the
        // comparison is strict.
        static bool Touches(Rect part, Rect round) =>
            Vector2.Distance(part.Clamp(round.Center), round.Center) < round.Width / 2;
    }

    /// <summary>Where the pictures of a figure are drawn: what is drawn with it and not without it.</summary>
    private static List<Rect> Drawn(TestGame game, Widget figure)
    {
        // Draws the same moment twice, with the figure and without it, and keeps the difference.
        // No frame may run in between, or things that move would be taken for parts of the figure.
        // A rectangle that something else draws in exactly the same place drops out.
        var (with, without) = (new QuadRecorder(), new QuadRecorder());
        game.Host.Draw(with);
        figure.IsActive = false;
        game.Host.Draw(without);
        // Switched back on so that the scene is left as it was found.
        figure.IsActive = true;
        return [.. with.Quads.Except(without.Quads)];
    }

    /// <summary>
    /// Keeps the place of each picture and ignores texture and colour. Text and clipping do
    /// nothing, so a picture counts even where a clip would hide it.
    /// </summary>
    private sealed class QuadRecorder : IPainter
    {
        public HashSet<Rect> Quads { get; } = [];

        /// <summary>
        /// The matrix is applied first, so the recorded areas can be compared with the CanvasRect
        /// of the buttons.
        /// </summary>
        public void Quad(AtlasPage page, in Rect source, in Rect area, in Matrix3x2 matrix, in Color color) =>
            Quads.Add(area.Transform(matrix));

        public void Text(TextBlock text, in Rect area, in Matrix3x2 matrix, in Color color)
        {
        }

        public void Clip(in Rect area)
        {
        }
    }

    [Fact]
    public void A_locked_level_is_silent_and_stays_shut()
    {
        var game = OpenMap(5);
        var clicks = game.Sound.Count("click");

        // With five levels won, level-6 is the newest and level-7 the first locked one.
        game.Click("level-7");
        game.Wait(1);

        Assert.Equal((MapScene.SceneName, clicks), (game.Host.Scenes.CurrentName, game.Sound.Count("click")));
    }

    [Theory]
    [InlineData("12", 11)]
    [InlineData(" -5 ", 0)]
    [InlineData("61", null)]
    [InlineData("ten", null)]
    public void The_testers_panel_jumps_to_a_level_that_exists(string typed, int? level)
    {
        var game = TestGame.Start();
        game.Show(new TestLayer());

        game.Click("jump-level");
        game.Type(typed);
        game.Click("jump");
        game.Wait(1);

        // Input is trimmed and counted from 1, so "12" opens level 11, and " -5 " ends up at the
        // first level. "61" is past the last level and "ten" is no number: no level opens, and the
        // result is null.
        Assert.Equal(level, game.Find<LevelScene>()?.Level);
    }

    private static TestGame OpenMap(int maxLevel)
    {
        var game = TestGame.Start(save => save.MaxLevel = maxLevel);
        game.Await(game.Service<ISceneManager>().OpenMap());
        return game;
    }
}
