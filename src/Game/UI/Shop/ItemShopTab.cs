namespace App;

/// <summary>The header of one of the shop's tabs.</summary>
public sealed class ItemShopTab(ShopDialog.TabType type) : TabHeader(type, LookOf(type))
{
    public ShopDialog.TabType TabType => type;

    public override void OnPressed()
    {
        ServiceLocator.Instance.Resolve<IAudioManager>().PlaySound(Audio.Click);
        base.OnPressed();
    }

    private static (string, string) LookOf(ShopDialog.TabType type) => type switch
    {
        ShopDialog.TabType.Gem => ("GEM PACK", "gem"),
        ShopDialog.TabType.Gold => ("COIN PACK", "coin"),
        ShopDialog.TabType.Booster => ("BOOSTER PACK", "potion"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
