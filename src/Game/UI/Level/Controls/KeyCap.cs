/*
 * Draws a key with either a text or an arrow on it, both set at Face, a little above the middle.
 */
namespace App;

/// <summary>The picture of a key of the keyboard.</summary>
internal sealed class KeyCap : Image
{
    private const float Side = 32;

    private static readonly Vector2 Face = new(0, 2);

    /// <summary>
    /// A text of more than one character, such as "SPACE", gets a key 86 wide; "W" gets a square
    /// one of 32.
    /// </summary>
    public KeyCap(string text) : this(text.Length > 1 ? 86 : Side) =>
        AddChild(new Label(text, new TextStyle(18) { Color = Palette.Outline }) { Position = Face });

    private KeyCap(float width) : base("ui/hud/key") => Size = new Vector2(width, Side);

    /// <param name="degrees">Counter-clockwise from upwards.</param>
    public static KeyCap Arrow(float degrees) =>
        new(Side) { Children = { new Image("ui/hud/arrow") { Position = Face, Rotation = degrees } } };
}
