namespace App;

/// <summary>A joystick whose direction a function supplies.</summary>
public sealed class BridgeMoveController(Func<Vector2> controller) : IMoveController
{
    public Vector2 Direction => controller();
}
