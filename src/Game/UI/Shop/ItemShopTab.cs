/*
 * Gives a shop tab's header its caption and icon, and plays a click before the base class handles
 * a press.
 */
namespace App;

/// <summary>The header of one of the shop's tabs.</summary>
public sealed class ItemShopTab(ShopDialog.TabType type) : TabHeader<ShopDialog.TabType>(type, LookOf)
{
    public override void OnPressed()
    {
        Steps.PlayClick();
        base.OnPressed();
    }

    /// <summary>
    /// Static because it is passed to the base constructor; a new TabType needs a case here, or
    /// this throws.
    /// </summary>
    private static (string, string) LookOf(ShopDialog.TabType type) => type switch
    {
        ShopDialog.TabType.Gem => ("GEM PACK", "gem"),
        ShopDialog.TabType.Gold => ("COIN PACK", "coin"),
        ShopDialog.TabType.Booster => ("BOOSTER PACK", "potion"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
