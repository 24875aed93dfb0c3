using System.Globalization;

namespace App;

/// <summary>A card of the booster tab: one offer, to be had for gold or for an ad.</summary>
public sealed class BoosterShopItem : ShopCard
{
    private const float ButtonWidth = 162;

    public BoosterShopItem(BoosterOffer offer, Vector2 size) : base("teal", size, new Vector2(-104, 40), 118)
    {
        var icon = Icon.NameOf(offer.Type);
        Picture.Sprite = Icon.Picture(icon);
        Children.Add(new Label(offer.Description, TextStyles.Outlined(24) with { Wraps = true })
        {
            Size = new Vector2(204, 64),
            Position = new Vector2(66, 68),
        });
        AddAmount(new Vector2(66, 10), 180, 48).Text =
            offer.Amount > 1 ? string.Create(CultureInfo.InvariantCulture, $"+{offer.Amount}") : "";
        AddButton($"buy-{icon}", OnBuyPressed, ButtonWidth, "coin", x: -85).Label.Text =
            offer.Cost.ToString(CultureInfo.InvariantCulture);
        AddAdButton($"ads-{icon}", OnWatchAdsPressed, ButtonWidth, x: 85);
    }

    public Action? BtnBuyPressedCallback { get; set; }

    public Action? BtnWatchAdsPressedCallback { get; set; }

    public void OnBuyPressed() => BtnBuyPressedCallback?.Invoke();

    public void OnWatchAdsPressed() => BtnWatchAdsPressedCallback?.Invoke();
}
