/*
 * Offers one hero skin for watching an ad: the opener sets Skin and learns from the result whether
 * it was earned.
 */
namespace App;

/// <summary>Whether the player earned the offered skin.</summary>
public enum FreeSkinDialogResult
{
    Rewarded,
    Skip,
}

/// <summary>Offers a hero skin for an ad.</summary>
public sealed partial class FreeSkinDialog : Dialog<FreeSkinDialogResult>
{
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IHeroSkinManager _heroSkinManager = null!;

    /// <summary>
    /// Setting it also dresses the preview, so the outfit shown is the one that EarnByAd gives.
    /// </summary>
    public CharacterSkin Skin
    {
        get;
        set
        {
            field = value;
            _animation.Skin = value.RigSkin();
        }
    }

    public void OnAdsButtonPressed() => this.Press("ads", EarnByAd);

    public void OnSkipButtonPressed() => this.Press("skip", () => Hide(FreeSkinDialogResult.Skip));

    protected override void Awake() => this.SetUp(_dialogLayer, "free_skin_dialog");

    private async Task EarnByAd()
    {
        // Without a reward the dialog stays open, and the player can try again or skip.
        if (!await Steps.WatchRewardedAd(Object))
            return;

        // Given before hiding, so the skin is already owned when the opener receives Rewarded.
        _heroSkinManager.SetOwned(Skin, true);
        _audioManager.PlaySound(Audio.Rewarded);
        await Hide(FreeSkinDialogResult.Rewarded);
    }
}
