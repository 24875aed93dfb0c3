/*
 * Stages each dialog over a forest backdrop in a game of its own. An entry names the dialog type,
 * what to set before it opens and what to do once it is open, and the generic helper turns these
 * into a shot. The shop's shots are built through the same helper.
 */
using System.Text.Json;

namespace Harness;

/// <summary>The dialogs, each in every state that looks different.</summary>
internal static class DialogShots
{
    /// <summary>
    /// Reward dialogs are listed from their enum, so a new value adds a shot, with its name in
    /// kebab case: FooBar would become "dialog-foo-bar".
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Of<InfoDialog>("info", dialog => dialog.Content = "No ads"),
        Of<InfoDialog>("info-long", dialog => dialog.Content = "The store could not finish this purchase for you."),
        Of<PauseDialog>("pause", play: game => game.Click("sound")),
        Of<NotEnoughDialog>("not-enough-gold"),
        Of<NotEnoughDialog>("not-enough-gems", dialog => dialog.Type = NotEnoughDialog.DialogType.NotEnoughGem),
        .. Enum.GetValues<RewardInfoDialog.DialogType>().Select(type =>
            Of<RewardInfoDialog>(JsonNamingPolicy.KebabCaseLower.ConvertName($"{type}"), dialog => dialog.Type = type)),
        Of<LevelCompletedDialog>("level-completed", dialog => dialog.Level = 13),
        Of<LevelCompletedDialog>("stage-completed", dialog => (dialog.Level, dialog.IsMapBoss) = (29, true)),
        Of<LevelFailedDialog>("level-failed"),
        Of<GameOverDialog>("game-over"),
        Of<GameOverDialog>("game-over-no-ticket", dialog => dialog.EnableIconAds = true),
        Of<FreeSkinDialog>("free-skin", dialog => dialog.Skin = CharacterSkin.Serena),
        Of<RateDialog>("rate"),
        Of<RateDialog>("rate-chosen", play: game => game.Click("star-4")),
        Of<FeedbackDialog>("feedback", play: game => game.Type("More crème brûlée levels, please! Ещё!")),
        Of<SettingsDialog>("settings", play: game => game.Click("music")),
    ];

    /// <summary>
    /// The order matters: properties are set before the dialog is shown, and play runs only once it
    /// takes presses, so its clicks can land. The last second lets the result of those clicks
    /// settle.
    /// </summary>
    public static Shot Of<T>(string name, Action<T>? prepare = null, Action<TestGame>? play = null) where T : Dialog =>
        new($"dialog-{name}", () =>
        {
            var game = TestGame.Start();
            game.Show(new Image("backgrounds/forest"));
            game.Open(prepare);
            play?.Invoke(game);
            game.Wait(1);
        });
}
