namespace App;

/// <summary>What the player chose after losing a level.</summary>
public enum LevelFailedDialogResult
{
    Revive,
    Restart,
    Fail,
    Buy,
}

/// <summary>A second chance at a lost level: revive for an ad, buy boosters, restart or give up.</summary>
public sealed partial class LevelFailedDialog : Dialog<LevelFailedDialogResult>
{
    /// <summary>What a revive by ad adds to the hero's hearts.</summary>
    public const int HeartsForAd = 2;

    public void OnAdsButtonPressed() => this.Press("ads", ReviveByAd);

    public void OnRestartButtonPressed() => this.Press("restart", () => Hide(LevelFailedDialogResult.Restart));

    public void OnEndLevelButtonPressed() => this.Press("end", () => Hide(LevelFailedDialogResult.Fail));

    public void OnBuyButtonPressed() => this.Press("buy", () => Hide(LevelFailedDialogResult.Buy));

    protected override void Awake() => this.SetUp(_dialogLayer, "level_failed_dialog");

    private async Task ReviveByAd()
    {
        if (await Steps.EarnByAd(Object, StoreItemId.AdFailRetry))
            await Hide(LevelFailedDialogResult.Revive);
    }
}
