namespace App;

/// <summary>A purple window with turning rays and glints, to present a prize or the hero in.</summary>
public sealed class Spotlight : Plate
{
    public Spotlight(float width, float height) : base(PlateKind.Showcase, width, height) => Children.Add(new Widget
    {
        Anchor = Anchor.Fill,
        Size = new Vector2(-12),
        ClipsChildren = true,
        Children =
        {
            new Sunburst(MathF.Max(width, height) * 1.2f, Palette.Gold.WithAlpha(0.6f)),
            new Sparkles(width - 50, height - 50),
        },
    });
}
