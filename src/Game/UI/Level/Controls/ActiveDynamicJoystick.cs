namespace App;

/// <summary>A floating stick that also trails a pointer that strays too far, so that turning back is quick.</summary>
public sealed class ActiveDynamicJoystick(string name, Widget background, Widget handle)
    : ActiveFloatingJoystick(name, background, handle)
{
    /// <summary>How far the pointer may stray, in radii of the disc.</summary>
    public float MoveThreshold { get; set => field = Math.Abs(value); } = 1;

    protected override void HandleInput(float magnitude, Vector2 normalized, Vector2 radius)
    {
        if (magnitude > MoveThreshold)
            Background.Position += normalized * (magnitude - MoveThreshold) * radius;
        base.HandleInput(magnitude, normalized, radius);
    }
}
