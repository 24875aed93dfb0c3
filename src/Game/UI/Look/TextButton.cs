namespace App;

/// <summary>A wide button with a text and, before it, perhaps an icon: an action, a price or an ad offer.</summary>
public sealed class TextButton : Button
{
    private const float Margin = 14;

    private readonly Image _face;

    public TextButton(
        string name, Action? onClick, string text, Tone tone, float width = 240, float height = 76, string? icon = null)
        : base(name, onClick)
    {
        Size = new Vector2(width, height);
        var scale = MathF.Min(1, height / 64);
        _face = AddChild(new Image(tone.Picture("button")) { Anchor = Anchor.Fill, BorderScale = scale });

        // The face's middle lies above the button's, whose lower edge shows its thickness.
        var lift = 5 * scale;
        var iconSize = icon is null ? 0 : MathF.Round(height * 0.62f);
        if (icon is not null)
            AddChild(new Icon(icon, iconSize) { Anchor = Anchor.Left, Position = new Vector2(Margin, lift) });

        Label = AddChild(new Label(text, TextStyles.Outlined(MathF.Max(20, MathF.Round(height * 0.38f))))
        {
            Anchor = Anchor.Fill,
            Size = new Vector2(-2 * Margin - iconSize * 1.1f, -12),
            Position = new Vector2(iconSize * 0.5f, lift),
        });
    }

    public Label Label { get; }

    public Tone Tone
    {
        set => _face.Sprite = value.Picture("button");
    }
}
