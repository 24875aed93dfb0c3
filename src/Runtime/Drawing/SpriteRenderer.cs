namespace Orvane.Runtime;

/// <summary>One picture in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public SpriteRenderer(string sprite) : this(Host.Current.Assets.Sprite(sprite))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In cells; without it, the picture's own size. A nine-slice keeps its borders.</summary>
    public Vector2? Size { get; set; }

    /// <summary>
    /// The point that stands on the object, as shares from the bottom left; without it, the picture's own.
    /// </summary>
    public Vector2? Pivot { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not { } picture)
            return;

        var size = Size * Sprite.UnitsPerCell ?? picture.Size;
        var pivot = Pivot ?? -picture.Bounds.Min / picture.Size;
        context.InPictureUnits().Draw(picture, new Rect(-pivot * size, size), Color);
    }
}
