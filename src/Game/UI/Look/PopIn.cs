namespace App;

/// <summary>Makes its object spring up from nothing, some seconds after it has woken.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    protected override void Awake()
    {
        var scale = Object.Scale;
        Object.Scale = Vector2.Zero;
        Object.Sequence().Wait(delay).Then(Object.ScaleTo(scale, 0.3f, Ease.OutBack));
    }
}
