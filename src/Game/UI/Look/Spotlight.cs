namespace App;

/// <summary>A purple window with turning rays and glints, to present a prize or the hero in.</summary>
public sealed class Spotlight : Plate
{
    private static readonly Color Rays = Color.Hex(0xf7c6ff, 0.6f);

    public Spotlight(float width, float height) : base(PlateKind.Showcase, width, height) => Children.Add(new Widget
    {
        Anchor = Anchor.Fill,
        Size = new Vector2(-12),
        ClipsChildren = true,
        Children =
        {
            new Sunburst(MathF.Max(width, height) * 1.2f, Rays),
            new Sparkles(width - 50, height - 50),
        },
    });
}
