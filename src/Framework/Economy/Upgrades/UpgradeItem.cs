namespace Orvane.Internal;

/// <summary>An upgrade, whose level lives in the store.</summary>
public sealed class UpgradeItem(IUpgradeItemConfig config, IUpgradeManager manager)
    : ConfiguredStoreItem(config), IUpgradeItem
{
    private readonly IUpgradeItemConfig _config = config;

    public string BaseId => _config.BaseId;

    public int Level => Balance;

    public int MaxLevel => base.Costs.Length;

    // The store puts no lower bound on a balance, and so none on a level.
    public override IItemBundle[] Costs => [.. base.Costs.Skip(Level).Take(1)];

    public override int Balance => manager.GetLevel(Id);

    public override (bool Success, string Message) Purchase() => Upgrade();

    public (bool Success, string Message) Upgrade() => manager.Upgrade(Id);
}
