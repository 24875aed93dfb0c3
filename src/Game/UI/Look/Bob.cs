/*
 * Loops a rise and a return around the position the object has in Awake, so place it before then.
 */
namespace App;

/// <summary>Makes its object float up and down.</summary>
public sealed class Bob(float height = 8, float period = 1.8f) : Component
{
    protected override void Awake() => Object.Sequence()
        .Then(Object.MoveTo(Object.Position + new Vector2(0, height), period / 2, Ease.InOutSine))
        .Then(Object.MoveTo(Object.Position, period / 2, Ease.InOutSine))
        .Looping();
}
