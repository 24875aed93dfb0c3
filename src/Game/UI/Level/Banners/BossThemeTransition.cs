namespace App;

/// <summary>The banner that follows a boss's defeat and shows where the way leads next.</summary>
public sealed class BossThemeTransition : Widget
{
    private const float CaptionDelay = 0.7f;
    private const float CaptionFade = 0.25f;

    private readonly RigView _animation = new("theme-banner");
    private readonly Label _caption = new("", TextStyles.Outlined(52) with { Color = Palette.Gold })
    {
        Size = new(760, 90),
        Position = new(0, -200),
    };

    public BossThemeTransition()
    {
        Anchor = Anchor.Fill;
        Children.Add([_animation, _caption]);
    }

    /// <summary>Plays the banner of a kind of boss. For a kind that has none, it calls back at once.</summary>
    public void Show(MonsterSkin currentBossTheme, Action? completeCallback)
    {
        if (BossProfile.Of(currentBossTheme) is not { } profile)
        {
            completeCallback?.Invoke();
            return;
        }

        var seconds = _animation.Rig.Play(profile.Banner, loop: false, completeCallback).Animation.Duration;
        _caption.Text = profile.Caption;
        _caption.Alpha = 0;
        this.Sequence()
            .Wait(CaptionDelay)
            .Then(_caption.FadeTo(1, CaptionFade))
            .Wait(seconds - CaptionDelay - 3 * CaptionFade)
            .Then(_caption.FadeTo(0, CaptionFade));
    }
}
