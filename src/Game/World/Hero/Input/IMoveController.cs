namespace App;

/// <summary>A joystick, as far as the hero's input needs one.</summary>
public interface IMoveController
{
    Vector2 Direction { get; }
}
