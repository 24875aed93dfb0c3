namespace Orvane;

/// <summary>Reads one cost or gain of a store item, which must have it.</summary>
public static class StoreItemExtensions
{
    public static int GetCost(this IStoreItem item, string costId) =>
        item.Costs.First(cost => cost.Id == costId).Amount;

    public static int GetGain(this IStoreItem item, string gainId) =>
        item.Gains.First(gain => gain.Id == gainId).Amount;

    internal static void DispatchTo<TObserver>(this IStoreItem item, Action<TObserver> dispatcher) =>
        item.DispatchEvent(observer =>
        {
            if (observer is TObserver typed)
                dispatcher(typed);
        });
}
