/*
 * Answers common store questions through the methods of IStoreManager and holds no state. The cost
 * and gain lookups go through GetItemInternal and so throw for an unregistered id, whereas the
 * balance helpers do not check the id.
 */
namespace Orvane;

/// <summary>Common questions and changes put to the store.</summary>
public static class StoreManagerExtensions
{
    /// <summary>The item of an id that must be registered.</summary>
    public static IStoreItem GetItemInternal(this IStoreManager manager, string id) =>
        manager.GetItem(id) ?? throw new InvalidOperationException($"Invalid item: {id}");

    public static (bool Success, string Message) Purchase(this IStoreManager manager, string id) =>
        manager.Purchase(id, 1);

    /// <summary>
    /// The store can only add, so the target is turned into a difference: going from 30 to 100 adds
    /// 70.
    /// </summary>
    public static void SetBalance(this IStoreManager manager, string id, int balance) =>
        manager.AddBalance(id, balance - manager.GetBalance(id));

    public static IItemBundle[] GetCosts(this IStoreManager manager, string id) => manager.GetItemInternal(id).Costs;

    public static IItemBundle[] GetGains(this IStoreManager manager, string id) => manager.GetItemInternal(id).Gains;

    public static int GetCost(this IStoreManager manager, string id, string costId) =>
        manager.GetItemInternal(id).GetCost(costId);

    public static int GetGain(this IStoreManager manager, string id, string gainId) =>
        manager.GetItemInternal(id).GetGain(gainId);

    public static bool TryRemoveBalance(this IStoreManager manager, string id, int amount)
    {
        // AddBalance has no lower bound, so the refusal has to happen here. Removing 50 from 50 is
        // allowed and leaves 0.
        if (manager.GetBalance(id) < amount)
            return false;
        manager.AddBalance(id, -amount);
        return true;
    }
}
