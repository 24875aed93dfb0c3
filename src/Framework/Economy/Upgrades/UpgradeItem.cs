namespace Orvane.Internal;

/// <summary>An upgrade, whose level lives in the store.</summary>
public sealed class UpgradeItem(IUpgradeItemConfig config, IUpgradeManager manager)
    : ConfiguredStoreItem(config), IUpgradeItem
{
    public string BaseId { get; } = config.BaseId;

    public int Level => Balance;

    public int MaxLevel => base.Costs.Length;

    public override IItemBundle[] Costs => Level < MaxLevel ? [base.Costs[Level]] : [];

    public override int Balance => manager.GetLevel(Id);

    public override (bool Success, string Message) Purchase() => Upgrade();

    public (bool Success, string Message) Upgrade() => manager.Upgrade(Id);
}
