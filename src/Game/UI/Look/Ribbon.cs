namespace App;

/// <summary>A title on a banner with folded tails.</summary>
public sealed class Ribbon : Image
{
    private const float Height = 100;
    private const float TailsAndMargins = 132;

    /// <param name="title">What it says.</param>
    /// <param name="width">From the tip of one tail to the tip of the other.</param>
    /// <param name="tone">Its colour.</param>
    public Ribbon(string title, float width, Tone tone = Tone.Orange) : base(tone.Picture("ribbon"))
    {
        Size = new Vector2(width, Height);
        Title = AddChild(new Label(title, TextStyles.Outlined(42))
        {
            Anchor = Anchor.Fill,
            Size = new Vector2(-TailsAndMargins, -36),
            Position = new Vector2(0, 10),
        });
    }

    public Label Title { get; }
}
