namespace Orvane;

/// <summary>Hears of any upgrade being bought.</summary>
public sealed class UpgradeManagerObserver
{
    public Action<IUpgradeItem>? OnItemLevelChanged { get; init; }
}

/// <summary>Hears of one upgrade being bought.</summary>
public sealed class UpgradeItemObserver : StoreItemObserver
{
    public Action? OnLevelChanged { get; init; }
}
