namespace App;

/// <summary>Reads W A S D, the arrows and the space bar. A horizontal key wins over a vertical one.</summary>
public sealed class KeyboardInputDetector : IInputDetector
{
    public Vector2 GetDirection()
    {
        var x = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        var y = Held(Key.W, Key.Up) - Held(Key.S, Key.Down);
        return x != 0 ? new Vector2(x, 0) : new Vector2(0, y);
    }

    public bool IsPressed(ButtonControllerType type) =>
        type == ButtonControllerType.Bomb && Host.Current.Input.IsHeld(Key.Space);

    private static int Held(Key letter, Key arrow) =>
        Host.Current.Input.IsHeld(letter) || Host.Current.Input.IsHeld(arrow) ? 1 : 0;
}
