namespace Orvane;

/// <summary>The ways a joystick's handle can move.</summary>
public enum JoystickAxis
{
    Both,
    Horizontal,
    Vertical,
}
