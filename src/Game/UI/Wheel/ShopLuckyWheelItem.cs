/*
 * Builds a ticket card from a button id and a picture name, leaving its amount and price to be set
 * by the creator; a press plays the click and then runs PressedCallback, so the purchase itself is
 * decided outside the card.
 */
namespace App;

/// <summary>The card of a pack of lucky-wheel tickets, with its price in gems.</summary>
public sealed class ShopLuckyWheelItem : ShopCard
{
    private readonly Label _amountText;
    private readonly Label _priceText;

    public ShopLuckyWheelItem(string button, string icon) : base("orange", new(260, 340), new(0, 72), 160)
    {
        Picture.Sprite = Icon.Picture(icon);
        _amountText = AddAmount(new Vector2(0, -46), 200, 56);
        _amountText.Color = Color.White;
        _priceText = AddButton(button, OnButtonBuyPressed, 210, "gem").Label;
    }

    public int Amount
    {
        get;
        // Stores the number and writes it on the label in one expression.
        set => _amountText.Text = $"{field = value}";
    }

    public string Price
    {
        get => _priceText.Text;
        set => _priceText.Text = value;
    }

    public Action? PressedCallback { get; set; }

    public void OnButtonBuyPressed()
    {
        Steps.PlayClick();
        PressedCallback?.Invoke();
    }
}
