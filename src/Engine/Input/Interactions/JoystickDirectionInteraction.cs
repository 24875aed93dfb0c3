/*
 * Stores the latest direction the joystick reports until the base class reads it in its step, so
 * several changes between steps count as one.
 */
namespace Orvane;

/// <summary>Follows an on-screen joystick.</summary>
public sealed class JoystickDirectionInteraction : VectorInteraction
{
    private readonly ObserverHandle _handle = new();
    private Vector2 _lastDirection;

    public JoystickDirectionInteraction(IJoystick joystick) =>
        _handle.AddObserver(joystick, new JoystickObserver { OnDirectionChanged = value => _lastDirection = value });

    public override void Dispose() => _handle.Dispose();

    protected override Vector2 ReadSource() => _lastDirection;
}
