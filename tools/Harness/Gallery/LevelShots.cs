/*
 * Stages the level screen at chosen moments, with levels given by zero-based index. Some shots
 * stop at the opening or the helper screen, others go on into play, and the HUD shots share one
 * routine that brings a running level to a busy state.
 */
namespace Harness;

/// <summary>The level screen: its opening, both HUD layouts and the banners.</summary>
internal static class LevelShots
{
    public static IEnumerable<Shot> All =>
    [
        new("level-intro", () => Announce(0)),
        new("level-intro-boss", () => Announce(49)),
        new("level-first", () => TestGame.Start().PlayLevel(0).Wait(1)),
        new("level-helpers", () => TestGame.Start().OpenLevel(1).Wait(1)),
        new("level-helpers-boss", () =>
        {
            // The gold has to be in the save before the game starts. Opening without playing stops
            // at the helper screen, where the helper can be clicked.
            var game = TestGame.Start(save => save.Gold = 1200).OpenLevel(9);
            game.Click("helper-hearts");
            game.Wait(1);
        }),
        new("level-hud", () => Fight(level: 14, layout: 0)),
        new("level-hud-boss", () => Fight(level: 9, layout: 0)),
        new("level-hud-side", () => Fight(level: 24, layout: 1)),
        new("level-hud-side-boss", () => Fight(level: 39, layout: 1)),
        new("level-theme-banner", () =>
        {
            var game = TestGame.Start(save => save.HasRated = true).PlayLevel(9).Win();
            game.ClickWhenReady("next");
            game.Wait(2.6f);
        }),
    ];

    /// <summary>
    /// Does not await the opening, since TestGame.OpenLevel would return only once the helper
    /// screen or the controls can be clicked, too late for the announcement.
    /// </summary>
    private static void Announce(int level)
    {
        var game = TestGame.Start();
        game.Service<ISceneManager>().OpenLevel(level).Forget();
        game.Wait(2);
    }

    /// <summary>A level with every ability at hand, the clock on offer and a bomb about to go off.</summary>
    private static void Fight(int level, int layout)
    {
        // Starts the game twice, because a fetched layout takes effect at the next start.
        var game = TestGame.StartWithLayout(layout).PlayLevel(level);
        game.Level.View.ApplyIntroHelper(IntroHelperType.ThroughBomb_ThroughBlock_Shield);
        // Also ends the hero's invincibility, so the hero can be hurt from here on.
        game.RunClockDownTo(38);
        game.Press(Key.Space);
        game.Press(Key.Right, 0.4f);
        game.Wait(1);
    }
}
