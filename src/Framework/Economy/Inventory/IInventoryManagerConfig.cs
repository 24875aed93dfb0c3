namespace Orvane;

/// <summary>The items of an inventory, and those a new player has equipped.</summary>
public interface IInventoryManagerConfig
{
    IInventoryItemConfig[] DefaultEquippedItems { get; }

    IInventoryItemConfig[] Items { get; }
}
