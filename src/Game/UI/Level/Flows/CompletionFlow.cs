namespace App;

/// <summary>Leads from a won level to the next: progress, rating, reward, free skin and a boss's banner.</summary>
internal sealed class CompletionFlow(LevelPlay play, BossThemeTransition themeTransition) : LevelFlow(play)
{
    private const int BestRating = 5;
    private const string FeedbackSubject = "Cinder Maze";

    private readonly IAudioManager _audioManager = Service<IAudioManager>();
    private readonly IHeroSkinManager _heroSkinManager = Service<IHeroSkinManager>();
    private readonly ILevelService _levelService = Service<ILevelService>();
    private readonly ILogManager _logManager = Service<ILogManager>();
    private readonly IRateManager _rateManager = Service<IRateManager>();

    public async Task CompleteLevel()
    {
        var next = Play.Level + 1;
        _logManager.Log($"level = {Play.Level}");
        Play.Report.Complete();
        _audioManager.PlaySound(Audio.LevelCompleted);
        _levelService.MaxLevel = Math.Max(_levelService.MaxLevel, next);
        View.IsPaused = true;

        if (Play.Level > 0 && !_rateManager.IsComplete)
        {
            await ShowRateDialog();
            _rateManager.IsComplete = true;
        }

        await ShowLevelCompleteDialog();
        await ShowFreeSkinDialog();
        if (View.HasBosses)
            await TransitionTheme(View.BossSkin);

        var leave = new LeaveFlow(Play);
        await (next < LevelCatalog.LevelCount ? leave.TryPlayLevel(next) : leave.GoBack());
    }

    private async Task ShowRateDialog()
    {
        var rating = await RunDialog<RateDialog>(dialog => dialog.Stars = 0);
        if (rating.Result == RateDialogResult.Close)
            return;

        if (rating.Stars == BestRating)
        {
            Host.Current.Links.Open(LinkSettings.Current.StorePage);
            return;
        }

        var feedback = await RunDialog<FeedbackDialog>();
        Platform.SendMail(LinkSettings.Current.FeedbackMail, FeedbackSubject, feedback.Text);
    }

    private async Task ShowLevelCompleteDialog()
    {
        var reward = await RunDialog<LevelCompletedDialog>(dialog =>
        {
            dialog.Level = Play.Level;
            dialog.IsMapBoss = View.HasBosses;
        });
        if (reward.Result == LevelCompletedDialogResult.DoubleReward)
            await ShowReward(RewardInfoDialog.DialogType.RewardLevelCompleteX2Reward);
        else if (reward.Result == LevelCompletedDialogResult.NormalReward)
            await ShowReward(RewardInfoDialog.DialogType.RewardLevelCompleteNormal);
    }

    private async Task ShowFreeSkinDialog()
    {
        if (Constant.FREE_CHARACTER_SKIN_AND_LEVEL.TryGetValue(Play.Level, out var skin)
            && !_heroSkinManager.GetInfo(skin).IsOwned)
        {
            await RunDialog<FreeSkinDialog>(dialog => dialog.Skin = skin);
        }
    }

    /// <summary>The banner ends on a picture of the next world, which stays until the fade has covered it.</summary>
    private Task TransitionTheme(MonsterSkin skin)
    {
        var played = new TaskCompletionSource();
        _audioManager.PlayMusic(Audio.TransitionTheme);
        themeTransition.IsActive = true;
        themeTransition.Show(skin, played.SetResult);
        return played.Task;
    }
}
