namespace Orvane;

/// <summary>Where a joystick sits while it is held.</summary>
public enum JoystickType
{
    /// <summary>Stays in its place.</summary>
    Fixed,

    /// <summary>Jumps to where it is pressed.</summary>
    Floating,

    /// <summary>Jumps to where it is pressed, and follows a pointer that strays too far.</summary>
    Dynamic,
}
