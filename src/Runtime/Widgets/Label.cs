namespace Orvane.Runtime;

/// <summary>A text that shrinks to fit its rectangle. Until it is given a size, that is the whole parent's.</summary>
public sealed class Label(string text, TextStyle style) : Widget, ITinted
{
    private readonly TextBlock _block = new() { Text = text, Style = style };

    public string Text
    {
        get => _block.Text;
        set => _block.Text = value;
    }

    public TextStyle Style
    {
        get => _block.Style;
        set => _block.Style = value;
    }

    /// <summary>The colour of the letters.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    private protected override Vector2 NaturalSize => ParentRect.Size;

    protected internal override void Draw(in DrawContext context) => context.Draw(_block, Rect, Color.White);
}
