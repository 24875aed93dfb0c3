namespace Orvane;

/// <summary>Events that only inventory items have.</summary>
public static class InventoryItemExtensions
{
    /// <summary>Dispatches to the item's inventory observers, skipping plain store observers.</summary>
    public static void DispatchEvent(this IInventoryItem item, Action<InventoryItemObserver> dispatcher) =>
        item.DispatchTo(dispatcher);
}
