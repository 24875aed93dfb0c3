namespace App;

/// <summary>Makes its object swell and shrink, to draw the eye.</summary>
public sealed class Pulse(float scale = 1.04f, float period = 1.2f) : Component
{
    protected override void Awake() => Object.Sequence()
        .Then(Object.ScaleTo(Object.Scale * scale, period / 2, Ease.InOutSine))
        .Then(Object.ScaleTo(Object.Scale, period / 2, Ease.InOutSine))
        .Looping();
}
