namespace Orvane;

/// <summary>Hears of any inventory item being bought, equipped or replaced.</summary>
public sealed class InventoryManagerObserver
{
    public Action<IInventoryItem>? OnItemOwnedChanged { get; init; }

    public Action<IInventoryItem>? OnItemEquippedChanged { get; init; }
}

/// <summary>Hears of one inventory item being bought, equipped or replaced.</summary>
public sealed class InventoryItemObserver : StoreItemObserver
{
    public Action? OnOwnedChanged { get; init; }

    public Action? OnEquippedChanged { get; init; }
}
