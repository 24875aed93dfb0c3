namespace Orvane.Runtime;

/// <summary>A text in the world, fitted into a box around the object. Its style is in picture units.</summary>
public sealed class TextRenderer(string text, TextStyle style) : Renderer
{
    private readonly TextBlock _block = new() { Text = text, Style = style };

    public string Text
    {
        get => _block.Text;
        set => _block.Text = value;
    }

    /// <summary>The box, in cells.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected internal override void Draw(in DrawContext context) =>
        context.InPictureUnits().Draw(_block, Rect.Around(Vector2.Zero, Size * Sprite.UnitsPerCell), Color);
}
