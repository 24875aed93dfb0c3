namespace Orvane.Runtime;

/// <summary>The keys that the game uses. Letters and digits are places on the keyboard, whatever its layout.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Digit1,
    Digit2,
    Digit3,
}
