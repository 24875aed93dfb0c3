/*
 * Lists the dialogs in one place, pairing each type with the method that builds its object.
 */
namespace App;

/// <summary>Every dialog that the game can open.</summary>
public static class GameDialogs
{
    /// <summary>
    /// The builders are passed as methods and not called here, so reading the list creates no
    /// dialog. A new dialog needs its own line. InfoDialog takes its look from a separate class,
    /// while the others bring their own Template.
    /// </summary>
    public static DialogTemplate[] Templates =>
    [
        DialogTemplate.Of<InfoDialog>(InfoDialogLook.Template),
        DialogTemplate.Of<PauseDialog>(PauseDialog.Template),
        DialogTemplate.Of<NotEnoughDialog>(NotEnoughDialog.Template),
        DialogTemplate.Of<RewardInfoDialog>(RewardInfoDialog.Template),
        DialogTemplate.Of<LevelCompletedDialog>(LevelCompletedDialog.Template),
        DialogTemplate.Of<LevelFailedDialog>(LevelFailedDialog.Template),
        DialogTemplate.Of<GameOverDialog>(GameOverDialog.Template),
        DialogTemplate.Of<FreeSkinDialog>(FreeSkinDialog.Template),
        DialogTemplate.Of<RateDialog>(RateDialog.Template),
        DialogTemplate.Of<FeedbackDialog>(FeedbackDialog.Template),
        DialogTemplate.Of<SettingsDialog>(SettingsDialog.Template),
        DialogTemplate.Of<ShopDialog>(ShopDialog.Template),
        DialogTemplate.Of<LuckyWheelDialog>(LuckyWheelDialog.Template),
    ];
}
