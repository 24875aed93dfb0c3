namespace Orvane;

/// <summary>An on-screen joystick.</summary>
public interface IJoystick : IObserverManager<JoystickObserver>
{
    JoystickType Type { get; set; }

    JoystickAxis Axis { get; set; }

    /// <summary>How far the handle travels, in radii of the background.</summary>
    float HandleRange { get; set; }

    /// <summary>Input up to this magnitude counts as none.</summary>
    float DeadZone { get; set; }

    /// <summary>The magnitude beyond which a dynamic joystick follows the pointer.</summary>
    float MoveThreshold { get; set; }

    /// <summary>Whether the direction's x is reduced to -1, 0 or 1.</summary>
    bool SnapX { get; set; }

    /// <summary>Whether the direction's y is reduced to -1, 0 or 1.</summary>
    bool SnapY { get; set; }

    Vector2 Direction { get; }
}
