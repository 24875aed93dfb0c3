/*
 * Builds the speech bubble as nested parts: a background that Show and Hide switch on and off, and
 * in it the balloon, which Update slides sideways while the tail stays put. The hints are children
 * of the balloon and so move along with it.
 */
namespace App;

public sealed partial class DialogBox
{
    private const float ScreenMargin = 0.15f;

    /// <summary>In front of everything in the level, bosses included.</summary>
    private const float FrontDepth = -10;

    private static readonly Vector2 BalloonSize = new(5.4f, 0.72f);

    /// <summary>A bubble that points down at a hero standing on its parent's origin.</summary>
    public static DialogBox Create()
    {
        // The order must match CharacterDialog, whose values index this list in Show:
        // KillAllEnemies is 1 and gets the second text.
        SceneObject[] texts =
        [
            Hint("Bomb the blocks to find the gate!"),
            Hint("Beat every monster to open it!"),
            Hint("The gate is open. Step inside!"),
        ];
        var balloon = new SpriteRenderer("effects/bubble")
        {
            Size = BalloonSize,
            Position = new Vector2(0, BalloonSize.Y / 2),
            Children = { texts },
        };
        var background = new SceneObject("speech-bubble")
        {
            IsActive = false,
            Children = { balloon, new SpriteRenderer("effects/bubble-tail") },
        };
        var box = new SceneObject { Position = new Vector2(0, 0.98f), Depth = FrontDepth, Children = { background } };
        return box.Add(new DialogBox(background, balloon, texts));
    }

    /// <summary>
    /// The text area is the balloon less a margin: 5.0 by 0.62.
    /// </summary>
    private static TextRenderer Hint(string text) => new(text, new TextStyle(38) { Color = Color.Hex(0x2b1b36) })
    {
        Position = new Vector2(0, 0.03f),
        Size = BalloonSize - new Vector2(0.4f, 0.1f),
    };
}
