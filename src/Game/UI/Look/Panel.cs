namespace App;

/// <summary>
/// The framed board of a dialog, with a ribbon across its top. Content fits from 60 units under the top edge to 40
/// above the bottom one, and 30 from the sides.
/// </summary>
public sealed class Panel : Widget
{
    public Panel(string title, float width, float height, Tone tone = Tone.Orange)
    {
        Size = new Vector2(width, height);

        // The ribbon sticks out at the top, so the whole looks centred when the board sits a little low.
        Position = new Vector2(0, -20);
        Behind = AddChild(new Widget { Anchor = Anchor.Fill });
        AddChild(new Image("ui/panel") { Anchor = Anchor.Fill, BlocksPointer = true });
        Ribbon = AddChild(new Ribbon(title, MathF.Min(width - 110, 580), tone));
        Ribbon.AnchorMin = Ribbon.AnchorMax = Anchor.Top.Min;
    }

    /// <summary>Holds what shows from behind the board.</summary>
    public Widget Behind { get; }

    /// <summary>By default it leaves room for a <see cref="CloseButton"/>.</summary>
    public Ribbon Ribbon { get; }
}
