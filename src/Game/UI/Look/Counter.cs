namespace App;

/// <summary>An amount on a dark pill, with an icon over its left end.</summary>
public sealed class Counter : Plate
{
    public Counter(string icon, string text, float width, float height = 40) : base(PlateKind.Pill, width, height)
    {
        Children.Add(new Icon(icon, height * 1.25f) { Anchor = Anchor.Left, Position = new Vector2(-height / 4, 0) });
        Label = AddChild(new Label(text, new TextStyle(MathF.Round(height * 0.6f)))
        {
            Anchor = Anchor.Fill,
            Size = new Vector2(-height * 1.4f, 0),
            Position = new Vector2(height * 0.35f, 0),
        });
    }

    public Label Label { get; }
}
