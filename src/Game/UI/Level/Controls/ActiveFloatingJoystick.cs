namespace App;

/// <summary>A stick that jumps to where it is pressed, and goes back to its place when it is let go.</summary>
public class ActiveFloatingJoystick(string name, Widget background, Widget handle) : Joystick(name, background, handle)
{
    private Vector2 _originalPosition;

    public override void OnPointerDown(Vector2 position)
    {
        Background.WorldPosition = position;
        base.OnPointerDown(position);
    }

    public override void OnPointerUp(Vector2 position)
    {
        base.OnPointerUp(position);
        Background.Position = _originalPosition;
    }

    protected override void Awake() => _originalPosition = Background.Position;
}
