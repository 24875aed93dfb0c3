namespace App;

/// <summary>Shows the frame of a list of pictures that belongs to the time it is given.</summary>
public sealed class SpriteAnimator(IReadOnlyList<Sprite> sprites, SpriteRenderer renderer, float frameDuration)
    : Component
{
    private readonly SpriteAnimatorConfig _animation = new(frameDuration * sprites.Count, sprites);

    public float Duration => _animation.Duration;

    public float Elapsed
    {
        get;
        set
        {
            field = value;
            UpdateRenderer();
        }
    }

    public void UpdateRenderer() => renderer.Sprite = _animation.GetSprite(Elapsed) ?? renderer.Sprite;
}
