namespace Orvane;

/// <summary>
/// Owns a direction interaction and reduces its value to the dominant axis, the vertical one on a tie. Its events
/// pass through unreduced.
/// </summary>
public sealed class DirectionInteractionNormalizer(IInputInteraction<Vector2> interaction)
    : MultiInteraction<Vector2>(interaction)
{
    public override Vector2 Value
    {
        get
        {
            var value = base.Value;
            return MathF.Abs(value.X) > MathF.Abs(value.Y) ? value with { Y = 0 } : value with { X = 0 };
        }
    }
}
