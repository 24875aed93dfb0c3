namespace Orvane;

/// <summary>Hears every drag of a joystick, and its release as the zero vector.</summary>
public sealed class JoystickObserver
{
    public Action<Vector2>? OnDirectionChanged { get; init; }
}
