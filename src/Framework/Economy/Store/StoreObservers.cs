namespace Orvane;

/// <summary>Hears every balance change. The store still answers the old balance during the call.</summary>
public sealed class StoreManagerObserver
{
    /// <summary>Takes the item, its new balance and the change.</summary>
    public Action<IStoreItem, int, int>? OnItemBalanceChanged { get; init; }
}

/// <summary>Hears the balance changes of one item. The item still answers the old balance during the call.</summary>
public class StoreItemObserver
{
    /// <summary>Takes the new balance and the change.</summary>
    public Action<int, int>? OnBalanceChanged { get; init; }
}
