namespace Orvane.Runtime;

/// <summary>
/// A picture on a canvas. A nine-slice stretches over the rectangle, and any other keeps its shape within it. Until the
/// widget is given a size, it has the picture's.
/// </summary>
public class Image(Sprite? sprite = null) : Widget, ITinted
{
    public Image(string sprite) : this(Host.Current.Assets.Sprite(sprite))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Lets a picture that is no nine-slice fill the rectangle, too.</summary>
    public bool Stretches { get; set; }

    /// <summary>Scales the borders of a nine-slice.</summary>
    public float BorderScale { get; set; } = 1;

    private protected override Vector2 NaturalSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>A plain colour over the whole parent; set the anchor and size for less.</summary>
    public static Image Solid(Color color, bool blocksPointer = false) => new(Host.Current.Assets.Sprite("white"))
    {
        Color = color,
        Anchor = Anchor.Fill,
        Stretches = true,
        BlocksPointer = blocksPointer,
    };

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not { } picture)
            return;

        var area = Rect;
        if (!Stretches && picture.Slice == default)
        {
            var fit = area.Size / picture.Size;
            area = Rect.Around(area.Center, picture.Size * MathF.Min(fit.X, fit.Y));
        }

        context.Draw(picture, area, Color, BorderScale);
    }
}
