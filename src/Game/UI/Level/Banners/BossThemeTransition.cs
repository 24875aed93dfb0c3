namespace App;

/// <summary>The banner that follows a boss's defeat and shows where the way leads next.</summary>
public sealed class BossThemeTransition : Widget
{
    private const float CaptionDelay = 1.2f;
    private const float CaptionSeconds = 0.3f;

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

        _animation.Rig.Play(profile.Banner, loop: false, completeCallback);
        _caption.Text = profile.Caption;
        _caption.Scale = Vector2.Zero;
        this.Sequence().Wait(CaptionDelay).Then(_caption.ScaleTo(1, CaptionSeconds, Ease.OutBack));
    }
}
