namespace Orvane;

/// <summary>An item that is registered in the store.</summary>
public interface IStoreItem : IItem, IObserverManager<StoreItemObserver>
{
    IItemBundle[] Costs { get; }

    IItemBundle[] Gains { get; }

    int Balance { get; }

    (bool Success, string Message) Purchase();
}
