namespace Orvane.Runtime;

/// <summary>A circle, in cells.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    /// <summary>Where the last push-out left a pushed circle's centre.</summary>
    internal Vector2? Rest { get; set; }

    internal override Vector2 Core => Vector2.Zero;

    internal override float Rounding => Radius;
}
