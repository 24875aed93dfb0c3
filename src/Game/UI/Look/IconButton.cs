namespace App;

/// <summary>A square or round button that shows an icon, perhaps with a caption under it.</summary>
public class IconButton : Button
{
    public IconButton(string name, Action? onClick, string icon, Tone tone, float size = 76, bool round = false)
        : base(name, onClick)
    {
        Size = new Vector2(size);
        AddChild(new Image(tone.Picture(round ? "round" : "button"))
        {
            Anchor = Anchor.Fill,
            BorderScale = MathF.Min(1, size / 72),
        });
        Icon = AddChild(new Icon(icon, size * (round ? 0.6f : 0.66f)) { Position = new Vector2(0, size * 0.055f) });
    }

    public Icon Icon { get; }

    /// <summary>Outlined words across the button's lower edge.</summary>
    public string Caption
    {
        init => AddChild(new Label(value, TextStyles.Outlined(20))
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(Size.X + 56, 30),
            Position = new Vector2(0, -22),
        });
    }
}
