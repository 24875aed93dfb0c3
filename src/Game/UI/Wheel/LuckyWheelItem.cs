namespace App;

/// <summary>A prize's picture with its amount below: on a segment of the wheel, or as the win.</summary>
public sealed class LuckyWheelItem : Widget
{
    private readonly Image _iconImage;
    private readonly Label _amountText;

    /// <param name="size">The side of the picture; the amount grows with it.</param>
    public LuckyWheelItem(float size)
    {
        _iconImage = AddChild(new Image { Size = new Vector2(size) });
        _amountText = AddChild(new Label("", TextStyles.Outlined(MathF.Round(size * 0.38f)))
        {
            Size = new Vector2(size, size * 0.55f),
            Position = new Vector2(0, -size * 0.66f),
        });
    }

    public Sprite? Icon
    {
        get => _iconImage.Sprite;
        set => _iconImage.Sprite = value;
    }

    public int Amount
    {
        get;
        set => _amountText.Text = $"{field = value}";
    }

    public void Show(LuckyWheelDialog.Config prize, int multiplier = 1) =>
        (Icon, Amount) = (App.Icon.Picture(prize.Icon), prize.Amount * multiplier);
}
