namespace App;

/// <summary>Leads from a lost level to a revive, a restart or the game-over dialog.</summary>
internal sealed class FailureFlow(LevelPlay play, SceneObject controllerLayer) : LevelFlow(play)
{
    private const int HeartsForAd = 2;

    private readonly IAudioManager _audioManager = Service<IAudioManager>();
    private readonly ILogManager _logManager = Service<ILogManager>();

    private enum FailResult
    {
        Fail,
        Restart,
        Revive,
    }

    public async Task TryToReviveLevel(FailureReason reason)
    {
        _logManager.Log();
        Play.Report.Die(reason);
        _audioManager.PlaySound(Audio.LevelFailed);
        View.IsPaused = true;

        var outcome = FailResult.Fail;
        if (Play.SecondChances > 0)
        {
            Play.SecondChances--;
            outcome = await ShowLevelFailedDialog();
        }

        if (outcome == FailResult.Revive)
        {
            ReviveLevel();
            return;
        }

        Play.Report.Fail();
        var leave = new LeaveFlow(Play);
        await (outcome == FailResult.Restart ? leave.TryPlayLevel(Play.Level) : ShowGameOverDialog(leave));
    }

    private async Task<FailResult> ShowLevelFailedDialog() => (await RunDialog<LevelFailedDialog>()).Result switch
    {
        LevelFailedDialogResult.Revive => await GrantHeartsForAd(),
        LevelFailedDialogResult.Buy => await SellHearts(),
        LevelFailedDialogResult.Restart => FailResult.Restart,
        _ => FailResult.Fail,
    };

    private async Task<FailResult> GrantHeartsForAd()
    {
        var boosters = View.CharacterManager.BoosterManager;
        boosters.SetStackableBooster(BoosterType.Heart, boosters.GetStackableBooster(BoosterType.Heart) + HeartsForAd);
        await ShowReward(RewardInfoDialog.DialogType.RewardReviveByWatchAds);
        return FailResult.Revive;
    }

    private async Task<FailResult> SellHearts()
    {
        await ShowShop(ShopDialog.TabType.Booster);
        if (View.ShopBoosterManager.CountBooster(BoosterType.Heart) == 0)
            return await ShowLevelFailedDialog();

        View.ApplyShopBooster();
        return FailResult.Revive;
    }

    private void ReviveLevel()
    {
        _logManager.Log($"level = {Play.Level}");
        Play.Report.Revive();
        View.IsPaused = false;
        controllerLayer.IsActive = true;
        View.Revive();
    }

    private async Task ShowGameOverDialog(LeaveFlow leave)
    {
        await leave.ShowInterstitial();
        var choice = (await RunDialog<GameOverDialog>()).Result;
        await (choice == GameOverDialogResult.Restart ? leave.TryPlayLevel(Play.Level) : leave.GoToMenuScene());
    }
}
