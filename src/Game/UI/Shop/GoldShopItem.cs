namespace App;

/// <summary>A card of the coin tab: a pile of gold and its price in gems.</summary>
public sealed class GoldShopItem : PackCard
{
    private readonly Label _costText;

    public GoldShopItem(string button, Vector2 size) : base("purple", size, "gold") =>
        _costText = AddButton(button, OnPressed, ButtonWidth, "gem").Label;

    public string Cost
    {
        get => _costText.Text;
        set => _costText.Text = value;
    }

    public void OnPressed() => PressedCallback?.Invoke();
}
