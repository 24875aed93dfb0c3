namespace Orvane;

/// <summary>Items that are owned once and equipped one to a category. Ownership is a store balance above 0.</summary>
[Service(typeof(IInventoryManager))]
public interface IInventoryManager : IObserverManager<InventoryManagerObserver>
{
    Task Initialize();

    IInventoryItem? GetItem(string id);

    IInventoryItem? GetEquippedItem(string category);

    bool IsOwned(string id);

    (bool Success, string Message) Equip(string id);

    /// <summary>Buys the item in the store, also when it is owned already. Does not equip it.</summary>
    (bool Success, string Message) Purchase(string id);
}
