namespace App;

/// <summary>A card of the gem tab: a pack for money, some gems for an ad, or the end of ads.</summary>
public sealed class GemShopItem : PackCard
{
    private const float ButtonWidth = 220;

    private readonly Label? _costText;

    public GemShopItem(string button, Vector2 size, bool isFree = false, bool isNoAds = false)
        : base(isFree ? "orange" : isNoAds ? "red" : "blue", size, "gems")
    {
        if (isFree)
            AddAdButton(button, OnPressed, ButtonWidth);
        else
            _costText = AddButton(button, OnPressed, ButtonWidth).Label;

        if (!isNoAds)
            return;
        Picture.Sprite = Icon.Picture("no-ads");
        Picture.Size *= 0.82f;
        Children.Add(new Label("NO\nADS", TextStyles.Outlined(38)) { Size = new(110, 110), Position = new(68, 40) });
    }

    /// <summary>The price in the store's own words. A free offer has none.</summary>
    public string Cost
    {
        get => _costText?.Text ?? "";
        set => _costText?.Text = value;
    }

    public void OnPressed()
    {
        PlayClick();
        PressedCallback?.Invoke();
    }
}
