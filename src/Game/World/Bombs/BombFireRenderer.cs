namespace App;

/// <summary>A fire's look: the frame of its skin's flame for the time since it began.</summary>
public sealed class BombFireRenderer(SpriteRenderer renderer) : Component
{
    private const int FrameCount = 8;

    /// <summary>A fire is stepped once before its timer starts, and must not wrap round to its first frame.</summary>
    private const float PassDuration = BombFire.BurnTime + 0.02f;

    private SpriteAnimatorConfig? _animation;

    public BombSkin Skin
    {
        get;
        set
        {
            if (value != field)
                _animation = null;
            field = value;
            UpdateDisplay();
        }
    }

    public float Time
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    public void UpdateDisplay()
    {
        _animation ??= SpriteAnimatorConfig.Load(
            $"fire/{Skin.ToString().ToLowerInvariant()}", FrameCount, PassDuration);
        renderer.Sprite = _animation.GetSprite(Time);
    }
}
