/*
 * Turns touch input into the answers that IInputDetector asks for. GetDirection reads the joystick
 * afresh at each call, while IsPressed looks up one button and uses up its press.
 */
namespace App;

/// <summary>Reads the on-screen joystick, snapped to its dominant axis, and the on-screen buttons.</summary>
public sealed class TouchInputDetector(
    IMoveController moveController,
    IButtonController? bombButton,
    IButtonController? shieldButton,
    IButtonController? throughBombButton,
    IButtonController? throughSoftBlockButton) : IInputDetector
{
    public Vector2 GetDirection()
    {
        var direction = moveController.Direction;
        // A tie goes to the vertical axis: (0.5, 0.5) gives (0, 1), while (-0.7, 0.2) gives (-1,
        // 0). A joystick at rest gives zero.
        return Math.Abs(direction.X) > Math.Abs(direction.Y)
            ? new Vector2(Math.Sign(direction.X), 0)
            : new Vector2(0, Math.Sign(direction.Y));
    }

    public bool IsPressed(ButtonControllerType type)
    {
        var button = type switch
        {
            ButtonControllerType.Bomb => bombButton,
            ButtonControllerType.Shield => shieldButton,
            ButtonControllerType.ThroughBomb => throughBombButton,
            ButtonControllerType.ThroughSoftBlock => throughSoftBlockButton,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        // A button that was not supplied counts as not pressed.
        if (button is not { IsPressed: true })
            return false;
        // Clearing the flag makes one press answer true only once.
        button.IsPressed = false;
        return true;
    }
}
