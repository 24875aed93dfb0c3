namespace Orvane;

/// <summary>Events that only upgrades have.</summary>
public static class UpgradeItemExtensions
{
    /// <summary>Dispatches to the item's upgrade observers, skipping plain store observers.</summary>
    public static void DispatchEvent(this IUpgradeItem item, Action<UpgradeItemObserver> dispatcher) =>
        item.DispatchTo(dispatcher);
}
