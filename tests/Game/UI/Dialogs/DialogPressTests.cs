/*
 * Opens dialogs by type on a fresh canvas and presses their buttons by widget name, checking both
 * what a press yields and what it must not do. One theory walks a table of closing buttons,
 * another cancels an ad and tries it again, and the last test presses while the dialog is still
 * opening. Open waits for the showing to end before it hands the dialog over, because presses made
 * earlier are ignored; the zoom test creates its dialog itself for that reason.
 */
using App;

namespace Tests;

/// <summary>What all dialogs do alike, clicked through their real templates.</summary>
public class DialogPressTests
{
    /// <summary>
    /// Each row gives the dialog, the screen name its click event carries, the button's widget name
    /// and the expected result. The result is an object because each dialog has its own result
    /// enum.
    /// </summary>
    public static TheoryData<Type, string, string, object> ClosingButtons => new()
    {
        { typeof(PauseDialog), "pause_dialog", "close", PauseDialogResult.Continue },
        { typeof(PauseDialog), "pause_dialog", "continue", PauseDialogResult.Continue },
        { typeof(PauseDialog), "pause_dialog", "replay", PauseDialogResult.Restart },
        { typeof(PauseDialog), "pause_dialog", "menu", PauseDialogResult.GoToMenu },
        { typeof(NotEnoughDialog), "not_enough_dialog", "close", NotEnoughDialogResult.Close },
        { typeof(NotEnoughDialog), "not_enough_dialog", "shop", NotEnoughDialogResult.GoToShop },
        { typeof(LevelCompletedDialog), "level_completed_dialog", "next", LevelCompletedDialogResult.NoReward },
        { typeof(LevelFailedDialog), "level_failed_dialog", "restart", LevelFailedDialogResult.Restart },
        { typeof(LevelFailedDialog), "level_failed_dialog", "end", LevelFailedDialogResult.Fail },
        { typeof(LevelFailedDialog), "level_failed_dialog", "buy", LevelFailedDialogResult.Buy },
        { typeof(GameOverDialog), "game_over_dialog", "restart", GameOverDialogResult.Restart },
        { typeof(GameOverDialog), "game_over_dialog", "return", GameOverDialogResult.Return },
        { typeof(FreeSkinDialog), "free_skin_dialog", "skip", FreeSkinDialogResult.Skip },
        { typeof(RateDialog), "rate_dialog", "close", RateDialogResult.Close },
        { typeof(SettingsDialog), "settings_dialog", "close", SettingsDialogResult.Close },
    };

    [Theory]
    [MemberData(nameof(ClosingButtons))]
    public void AClosingButtonGivesItsResultOnceAndGrantsNothing(Type type, string screen, string button, object result)
    {
        var game = TestGame.Start();
        var dialog = Open(game, type);

        game.Click(button);
        // This press comes before the wait for the dialog to go. One click event, one sound and
        // one log line below hold only if it is dropped.
        game.Click(button);
        game.ExpectGone<DialogRoot>();

        // IDialog is the only static type known here, so the typed Result is read by reflection.
        Assert.Equal(result, type.GetProperty("Result")!.GetValue(dialog));
        Assert.Equal([$"{screen}/{button}"], game.Clicks);
        Assert.Equal(1, game.Sound.Count("click"));
        Assert.Single(game.LogLines, line => line.Contains(type.Name) && line.EndsWith("ButtonPressed"));
        Assert.DoesNotContain(game.Events, e => e.Name == "track_store");
    }

    [Theory]
    [InlineData(typeof(NotEnoughDialog))]
    [InlineData(typeof(LevelCompletedDialog))]
    [InlineData(typeof(LevelFailedDialog))]
    [InlineData(typeof(FreeSkinDialog))]
    public void AnAdClosedEarlyGrantsNothingAndMayBeTriedAgain(Type type)
    {
        var game = TestGame.Start();
        var dialog = Open(game, type);

        game.Click("ads");
        game.CloseAd();
        game.Expect<InfoDialog>();
        Assert.Contains("Canceled", game.Texts);
        // The message on top blocks the ad button, so it must be closed with "ok" before the
        // second try.
        Assert.False(game.CanClick("ads"));
        game.Click("ok");
        game.ExpectGone<InfoDialog>();
        Assert.True(dialog.IsActive);
        Assert.DoesNotContain(game.Events, e => e.Name == "track_store");
        Assert.Equal(0, game.Sound.Count("rewarded"));

        game.Click("ads");
        game.WatchAd();
        game.ExpectGone<DialogRoot>();
    }

    [Fact]
    public void WhileADialogZoomsInNeitherItNorTheScreenUnderItTakesPresses()
    {
        var game = TestGame.Start();
        var canvas = game.Add(new Canvas());
        canvas.AddChild(new Button("under") { Size = new(80), Position = new(600, 0) });
        var dialog = game.Service<IDialogManager>().CreateDialog<PauseDialog>(canvas);
        // The task is kept rather than awaited at once, so that the test can act halfway through
        // the opening.
        var shown = dialog.Show();
        Assert.False(game.CanClick("under"));

        game.Wait(0.15f);
        // This lands 0.15 seconds into the opening. The empty click list after the await shows
        // that it was neither taken nor queued for later.
        game.Click("menu");
        game.Await(shown);
        Assert.Empty(game.Clicks);

        // Escape gives the same result as the close button, and the button below becomes clickable
        // again.
        game.Press(Key.Escape);
        Assert.Equal(PauseDialogResult.Continue, game.Await(dialog.GetResult()));
        Assert.True(game.CanClick("under"));
    }

    private static IDialog Open(TestGame game, Type type)
    {
        var dialog = game.Service<IDialogManager>().CreateDialog(type, game.Add(new Canvas()));
        game.Await(dialog.Show());
        return dialog;
    }
}
