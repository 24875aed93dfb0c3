/*
 * Draws one booster offer and passes presses of its two buttons on to callbacks, leaving payment
 * and delivery to BoosterShopLayer, which sets them. Cost and Description live in their labels, so
 * there is no second copy to keep in step.
 */
namespace App;

/// <summary>A card of the booster tab: one offer, to be had for gold or for an ad.</summary>
public sealed class BoosterShopItem : ShopCard
{
    /// <summary>
    /// Centred on -85 and 85, the two buttons span -166 to -4 and 4 to 166, which leaves a gap of
    /// 8.
    /// </summary>
    private const float ButtonWidth = 162;

    private readonly Label _amountText;
    private readonly Label _costText;
    private readonly Label _description = new("", TextStyles.Outlined(24) with { Wraps = true })
    {
        Size = new(204, 64),
        Position = new(66, 66),
    };

    public BoosterShopItem(BoosterType type, Vector2 size) : base("teal", size, new Vector2(-104, 40), 118)
    {
        // The buttons take their names from this first type; setting Type later changes only the
        // picture.
        var icon = Icon.NameOf(type);
        Type = type;
        Children.Add(_description);
        _amountText = AddAmount(new Vector2(66, 8), 180, 48);
        _costText = AddButton($"buy-{icon}", OnBuyPressed, ButtonWidth, "coin", x: -85).Label;
        AddAdButton($"ads-{icon}", OnWatchAdsPressed, ButtonWidth, x: 85);
    }

    public BoosterType Type
    {
        get;
        set
        {
            field = value;
            Picture.Sprite = Icon.Picture(Icon.NameOf(value));
        }
    }

    public int Amount
    {
        get;
        set
        {
            // A single booster shows no number: 1 gives an empty text, 3 gives "+3".
            field = value;
            _amountText.Text = value > 1 ? $"+{value}" : "";
        }
    }

    public string Cost
    {
        get => _costText.Text;
        set => _costText.Text = value;
    }

    public string Description
    {
        get => _description.Text;
        set => _description.Text = value;
    }

    /// <summary>
    /// While this is null, a press does nothing.
    /// </summary>
    public Action? BtnBuyPressedCallback { get; set; }

    public Action? BtnWatchAdsPressedCallback { get; set; }

    public void OnBuyPressed() => BtnBuyPressedCallback?.Invoke();

    public void OnWatchAdsPressed() => BtnWatchAdsPressedCallback?.Invoke();
}
