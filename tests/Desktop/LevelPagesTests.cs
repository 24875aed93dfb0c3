using App;

namespace Tests;

/// <summary>
/// A level draws from its world's page, which holds a copy of the art of its levels and the player's outfit and bomb
/// in its slots, so that the home pages of that art need not go up.
/// </summary>
public class LevelPagesTests
{
    public static TheoryData<int> OneLevelOfEachWorld =>
        [.. Enumerable.Range(0, LevelCatalog.StageCount).Select(stage => stage * LevelCatalog.LevelsPerStage + 1)];

    [Theory]
    [MemberData(nameof(OneLevelOfEachWorld))]
    public void A_level_sends_up_its_worlds_page_with_the_outfit_and_bomb_in_its_slots_and_nothing_else(int level)
    {
        using var window = new RecordedWindow();
        var game = MenuIn(window);
        var sentBefore = window.Device.Uploads.Count;

        game.Service<ISceneManager>().OpenLevel(level).Forget();
        Run(game, window, () => game.CanClick("go") || game.CanClick("pause"));
        if (game.CanClick("go"))
            game.Click("go");
        Run(game, window, () => game.CanClick("pause"));
        game.Press(Key.Space);
        var shown = Run(game, window, frames: 30);

        var world = RecordedWindow.WorldPage(game.Host.Screen.World!);
        var worldTexture = window.Device.Uploads.Single(upload => upload.Page == world).Into;
        var sent = window.Device.Uploads.Skip(sentBefore).ToList();
        Assert.Equal(
            new[] { world.File, "bombs", "hero" }.Order(StringComparer.Ordinal),
            sent.Where(upload => upload.Into == worldTexture)
                .Select(upload => upload.Page.Fills ?? upload.Page.File).Order(StringComparer.Ordinal));
        Assert.All(
            sent.Where(upload => upload.Into != worldTexture),
            upload => Assert.False(IsLevelArt(upload.Page), $"{upload.Page.File} goes up on its own"));

        // In play, each tile, shore, monster, the hero and the bomb is drawn from the world's page.
        Assert.All(shown.Where(picture => IsLevelArt(picture.Page!)), picture => Assert.True(
            picture.Texture == worldTexture, $"{picture} is drawn from a page of its own"));
        Assert.Contains(shown, picture => picture.Page!.Fills == "bombs");
        Assert.Contains(shown, picture => picture.Page!.Fills == "hero");
    }

    [Fact]
    public void The_menus_pages_go_as_soon_as_the_level_has_been_drawn_whole_behind_the_fade()
    {
        using var window = new RecordedWindow();
        var game = MenuIn(window);
        var menus = window.Draw(game.Host).Select(picture => picture.Texture)
            .Where(texture => texture.Owner is { IsShared: false, World: null }).ToHashSet();
        Assert.NotEmpty(menus);

        // The fade starts over the menu, and draws it until the level's screen takes its place. This level's world is
        // not the one whose background and creatures the menu shows.
        game.Service<ISceneManager>().OpenLevel(11).Forget();
        var (frame, menuDrawn) = (0, 0);
        while (!menus.All(texture => texture.IsReleased))
        {
            Assert.True(++frame < 600, "The menu's pages stay");
            game.Frame();
            if (window.Draw(game.Host).Any(picture => menus.Contains(picture.Texture)))
                menuDrawn = frame;
        }

        // Left for the rule of every frame, they would go only after 90 frames without being drawn.
        Assert.InRange(frame - menuDrawn, 1, 89);
        Assert.NotNull(game.Find<LevelScene>());
    }

    /// <summary>Whether the page is of the levels' art, which the worlds' pages copy or take in a slot.</summary>
    private static bool IsLevelArt(AtlasPage page) =>
        page.Fills is not null
        || Assets.Bundled.Atlas.Pages.Any(world => world.Copies.Any(copy => copy.Page == page.Index));

    /// <summary>Starts the game in the window, which prepares screens behind their fades, and opens the menu.</summary>
    private static TestGame MenuIn(RecordedWindow window)
    {
        var game = TestGame.Start();
        game.Host.Preparation.IsAhead = true;
        var menu = game.Service<ISceneManager>().OpenMenu();
        Run(game, window, () => menu.IsCompleted);
        return game;
    }

    /// <summary>Runs and draws frames as the window does, until <paramref name="until"/> holds.</summary>
    private static void Run(TestGame game, RecordedWindow window, Func<bool> until)
    {
        for (var frame = 0; !until(); frame++)
        {
            Assert.True(frame < 600, "The screen never got there");
            game.Frame();
            window.Draw(game.Host);
        }
    }

    /// <returns>What the last frame showed.</returns>
    private static List<DrawnPicture> Run(TestGame game, RecordedWindow window, int frames)
    {
        List<DrawnPicture> shown = [];
        for (var frame = 0; frame < frames; frame++)
        {
            game.Frame();
            shown = window.Draw(game.Host);
        }

        return shown;
    }
}
