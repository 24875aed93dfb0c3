namespace App;

/// <summary>Leads from a won level to the next: progress, rating, reward, free skin and a boss's banner.</summary>
internal sealed class CompletionFlow(LevelPlay play, BossThemeTransition themeTransition) : LevelFlow(play)
{
    private const int BestRating = 5;
    private const string FeedbackSubject = "Cinder Maze";

    private readonly IAudioManager _audioManager = Service<IAudioManager>();
    private readonly IHeroSkinManager _heroSkinManager = Service<IHeroSkinManager>();
    private readonly ILevelService _levelService = Service<ILevelService>();
    private readonly IRateManager _rateManager = Service<IRateManager>();

    public async Task Run()
    {
        Play.Report.Complete();
        _audioManager.PlaySound(Audio.LevelCompleted);
        _levelService.MaxLevel = Math.Max(_levelService.MaxLevel, Play.Level + 1);
        View.IsPaused = true;

        // Every way on from here leaves the screen, so the shade stays until the fade covers it.
        Screen.DialogShade.Hold();
        if (Play.Level > 0 && !_rateManager.IsComplete)
        {
            await ShowRateDialog();
            _rateManager.IsComplete = true;
        }

        await ShowLevelCompleteDialog();
        await ShowFreeSkinDialog();
        await CheckThemeTransition();
    }

    private async Task ShowRateDialog()
    {
        var rating = await Steps.RunDialog<RateDialog>(Canvas, dialog => dialog.Stars = 0);
        if (rating.Result == RateDialogResult.Close)
            return;

        if (rating.Stars == BestRating)
        {
            Host.Current.Links.Open(LinkSettings.Current.StorePage);
            return;
        }

        var feedback = await Steps.RunDialog<FeedbackDialog>(Canvas);
        Platform.SendMail(LinkSettings.Current.FeedbackMail, FeedbackSubject, feedback.Text);
    }

    private async Task ShowLevelCompleteDialog()
    {
        var reward = await Steps.RunDialog<LevelCompletedDialog>(Canvas, dialog =>
        {
            dialog.Level = Play.Level;
            dialog.IsMapBoss = View.HasBosses;
        });
        if (reward.Result == LevelCompletedDialogResult.DoubleReward)
            await RewardInfoDialog.Announce(Canvas, RewardInfoDialog.DialogType.RewardLevelCompleteX2Reward);
        else if (reward.Result == LevelCompletedDialogResult.NormalReward)
            await RewardInfoDialog.Announce(Canvas, RewardInfoDialog.DialogType.RewardLevelCompleteNormal);
    }

    private async Task ShowFreeSkinDialog()
    {
        if (GetFreeSkinAtLevel(Play.Level) is ({ } skin, IsOwned: false))
            await Steps.RunDialog<FreeSkinDialog>(Canvas, dialog => dialog.Skin = skin);
    }

    private (CharacterSkin? Skin, bool IsOwned) GetFreeSkinAtLevel(int level) =>
        Constant.FREE_CHARACTER_SKIN_AND_LEVEL.TryGetValue(level, out var skin)
            ? (skin, _heroSkinManager.GetInfo(skin).IsOwned)
            : (null, false);

    private async Task CheckThemeTransition()
    {
        if (View.HasBosses)
            await TransitionTheme(View.BossSkin);

        if (Play.Level + 1 < LevelCatalog.LevelCount)
        {
            await Screen.TryPlayLevel(Play.Level + 1);
            return;
        }

        // The map has no music of its own, and the banner's fanfare would go round for good.
        await Screen.GoBack();
        _audioManager.PlayMusic(Audio.Menu);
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
