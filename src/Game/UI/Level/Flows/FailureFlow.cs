/*
 * Run reports the death, pauses the level and, while second chances are left, asks the player how
 * to go on. The answer becomes a FailResult: a revive resumes this same play, while a restart or a
 * failure closes its report and leads on through Screen. With no chance left the outcome stays
 * Fail, and the game-over dialog follows.
 */
namespace App;

/// <summary>Leads from a lost level to a revive, a restart or the game-over dialog.</summary>
internal sealed class FailureFlow(LevelPlay play) : LevelFlow(play)
{
    private readonly IAudioManager _audioManager = Service<IAudioManager>();

    private enum FailResult
    {
        Fail,
        Restart,
        Revive,
    }

    public async Task Run(FailureReason reason)
    {
        Play.Report.Die(reason);
        _audioManager.PlaySound(Audio.LevelFailed);
        View.IsPaused = true;

        Screen.DialogShade.Hold();
        var outcome = FailResult.Fail;
        if (Play.SecondChances > 0)
        {
            // Spent before the dialog opens, whatever the answer. Coming back from the shop
            // without a heart asks again at no further cost.
            Play.SecondChances--;
            outcome = await ShowLevelFailedDialog();
        }

        if (outcome == FailResult.Revive)
        {
            // Only a revive stays in this play, so only here are the hold on the shade and the
            // pause undone.
            Screen.DialogShade.Release();
            View.IsPaused = false;
            Screen.ReviveLevel();
            return;
        }

        // A revive has returned by now, so a revived play logs its death but not yet an end.
        Play.Report.Fail();
        await (outcome == FailResult.Restart ? Screen.TryPlayLevel(Play.Level) : ShowGameOverDialog());
    }

    private async Task<FailResult> ShowLevelFailedDialog() =>
        (await Steps.RunDialog<LevelFailedDialog>(Canvas)).Result switch
        {
            LevelFailedDialogResult.Revive => await GrantHeartsForAd(),
            LevelFailedDialogResult.Buy => await SellHearts(),
            LevelFailedDialogResult.Restart => FailResult.Restart,
            _ => FailResult.Fail,
        };

    private async Task<FailResult> GrantHeartsForAd()
    {
        var boosters = View.CharacterManager.BoosterManager;
        var hearts = boosters.GetStackableBooster(BoosterType.Heart);
        boosters.SetStackableBooster(BoosterType.Heart, hearts + LevelFailedDialog.HeartsForAd);
        await RewardInfoDialog.Announce(Canvas, RewardInfoDialog.DialogType.RewardReviveByWatchAds);
        return FailResult.Revive;
    }

    /// <summary>
    /// Without a heart bought, the failed dialog comes back, and its answer becomes the result.
    /// Otherwise the purchase is applied before Revive is returned, because Run then resumes the
    /// level.
    /// </summary>
    private async Task<FailResult> SellHearts()
    {
        await ShopDialog.Open(Canvas, ShopDialog.TabType.Booster);
        if (View.ShopBoosterManager.CountBooster(BoosterType.Heart) < 1)
            return await ShowLevelFailedDialog();

        View.ApplyShopBooster();
        return FailResult.Revive;
    }

    private async Task ShowGameOverDialog()
    {
        await Screen.ShowInterstitial();
        var choice = (await Steps.RunDialog<GameOverDialog>(Canvas)).Result;
        await (choice == GameOverDialogResult.Restart ? Screen.TryPlayLevel(Play.Level) : Screen.GoToMenuScene());
    }
}
