namespace App;

/// <summary>The red cross on the top right corner of its parent. Escape presses it too.</summary>
public sealed class CloseButton : IconButton
{
    public CloseButton(Action? onClick, string name = "close") : base(name, onClick, "close", Tone.Red, 72, round: true)
    {
        AnchorMin = AnchorMax = Anchor.TopRight.Min;
        Position = new Vector2(-18, -18);
        Shortcut = Key.Escape;
    }
}
