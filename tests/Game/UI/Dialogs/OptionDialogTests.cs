/*
 * Presses the buttons that act without ending their dialog and checks their effect elsewhere: in
 * the saved settings, the opened links, a shop on top or the chosen stars. Restarting the game
 * carries the save into a new instance, which is how the audio switches are shown to be shared.
 * The link tests replace the link settings asset before the game starts, so the pages they expect
 * do not depend on the bundled ones.
 */
using App;

namespace Tests;

/// <summary>The buttons that leave their dialog open: switches, links, stars and the feedback field.</summary>
public class OptionDialogTests
{
    [Fact]
    public void ThePauseAndSettingsSwitchesShareTheSavedAudioSettings()
    {
        var game = TestGame.Start();
        var pause = game.Open<PauseDialog>();
        // Both switches start on. One press turns the sound off, while two presses bring the music
        // back to on.
        game.Click("sound");
        game.Click("music");
        game.Click("music");
        Assert.Equal((true, false), (pause.IsMusicEnabled, pause.IsSoundEnabled));

        game = game.Restart();
        var settings = game.Open<SettingsDialog>();
        Assert.Equal((true, false), (settings.IsMusicEnabled, settings.IsSoundEnabled));
        game.Click("music");
        game.Click("sound");
        Assert.Equal((false, true), (settings.IsMusicEnabled, settings.IsSoundEnabled));

        // The second restart checks the other direction: what the settings dialog wrote is read by
        // the pause dialog.
        pause = game.Restart().Open<PauseDialog>();
        Assert.Equal((false, true), (pause.IsMusicEnabled, pause.IsSoundEnabled));
    }

    [Fact]
    public void EachLinkButtonOpensItsConfiguredPage()
    {
        var game = StartWithLinks(Links);
        string[] buttons = ["notification", "language", "policy", "facebook", "twitter", "tiktok"];
        var settings = game.Open<SettingsDialog>();
        foreach (var button in buttons)
            game.Click(button);
        Assert.True(settings.IsActive);
        // Checked before the pause dialog is opened, since its "question" press would add another
        // click.
        Assert.Equal(buttons.Select(button => $"settings_dialog/{button}"), game.Clicks);

        game.Open<PauseDialog>();
        game.Click("question");
        // Seven presses open five pages: "notification" and "language" are recorded as clicks but
        // open nothing. The pages come in the order of the presses, help last.
        Assert.Equal(
            ["https://p.test", "https://f.test", "https://t.test", "https://v.test", "https://h.test"],
            game.Links.Opened);
    }

    [Theory]
    [InlineData("https://h.test", "file:///etc/passwd")]
    [InlineData("us@m.test", "nobody")]
    public void ABadLinkIsRefusedByName(string good, string bad)
    {
        // Starting the game with the bad value must not fail. The error comes when the settings
        // are read, and names both the asset and the refused value.
        StartWithLinks(Links.Replace(good, bad));

        var failure = Assert.Throws<ContentException>(() => LinkSettings.Current);
        Assert.Contains("links.json", failure.Message);
        Assert.Contains(bad, failure.Message);
    }

    [Fact]
    public void ThePauseDialogOpensTheGoldShopOverItself()
    {
        var game = TestGame.Start();
        game.Open<PauseDialog>();

        game.Click("shop");
        Assert.Equal(ShopDialog.TabType.Gold, game.Expect<ShopDialog>().SelectedTab);
        // Escape closes only the shop on top. The pause dialog must survive it, or "continue"
        // could not be pressed.
        game.Press(Key.Escape);
        game.ExpectGone<ShopDialog>();
        game.Click("continue");

        Assert.Equal(["pause_dialog/shop", "pause_dialog/continue"], game.Clicks);
    }

    [Fact]
    public void ARatingNeedsAStar()
    {
        var game = TestGame.Start();
        var dialog = game.Open<RateDialog>(d => d.Stars = 0);
        game.Click("rate");
        Assert.True(dialog.IsActive);

        // A lower star after a higher one reduces the choice, so two filled icons remain and not
        // five.
        game.Click("star-5");
        game.Click("star-2");
        Assert.Equal(2, game.All<Icon>().Count(icon => icon.Sprite!.Name == "icons/star"));
        game.Click("rate");

        Assert.Equal((RateDialogResult.Rate, 2), (game.Await(dialog.GetResult()), dialog.Stars));
        // The refused press without stars is recorded as well, while choosing stars is not.
        Assert.Equal(["rate_dialog/rate", "rate_dialog/rate"], game.Clicks);
    }

    /// <summary>
    /// Sending records no click, so that row passes none and the expected array is empty.
    /// </summary>
    [Theory]
    [InlineData("send")]
    [InlineData("close", "feedback_dialog/close")]
    public void FeedbackTakesTypingAndKeepsItsTextAfterClosing(string button, params string[] clicks)
    {
        var game = TestGame.Start();
        var dialog = game.Open<FeedbackDialog>();

        // Backspace removes the last "x" only. The letters outside ASCII must come through typing
        // unchanged.
        game.Type("Größer, ещёx");
        game.Press(Key.Backspace);
        game.Click(button);
        game.Await(dialog.Wait());

        Assert.Equal("Größer, ещё", dialog.Text);
        Assert.Equal(clicks, game.Clicks);
    }

    /// <summary>
    /// The bad-link theory replaces values in this text literally, so its "good" strings must stay
    /// spelled as they are here.
    /// </summary>
    private static string Links => """
        {
          "policy": "https://p.test", "help": "https://h.test", "facebook": "https://f.test",
          "twitter": "https://t.test", "tikTok": "https://v.test", "storePage": "https://s.test",
          "feedbackMail": "us@m.test"
        }
        """;

    private static TestGame StartWithLinks(string json) =>
        TestGame.Start(setup: new HostSetup { Assets = Assets.Bundled.With(LinkSettings.Path, json) });
}
