namespace Orvane.Internal;

/// <summary>An inventory item, whose state lives in its manager.</summary>
public sealed class InventoryItem(IInventoryItemConfig config, IInventoryManager manager)
    : ConfiguredStoreItem(config), IInventoryItem
{
    private readonly IInventoryItemConfig _config = config;

    public string Category => _config.Category;

    public bool IsOwned => manager.IsOwned(Id);

    public bool IsEquipped => manager.GetEquippedItem(Category) == this;

    public override int Balance => IsOwned ? 1 : 0;

    public override (bool Success, string Message) Purchase() => manager.Purchase(Id);

    public (bool Success, string Message) Equip() => manager.Equip(Id);
}
