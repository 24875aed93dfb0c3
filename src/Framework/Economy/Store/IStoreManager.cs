namespace Orvane;

/// <summary>Keeps one balance for each item id and sells store items.</summary>
[Service(typeof(IStoreManager))]
public interface IStoreManager : IObserverManager<StoreManagerObserver>
{
    Task Initialize();

    void AddItem(IStoreItem item);

    IStoreItem? GetItem(string id);

    /// <summary>Charges the item's costs and grants it with its gains, or refuses and changes nothing.</summary>
    (bool Success, string Message) Purchase(string id, int amount);

    (bool Success, string Message) CanPurchase(string id);

    int GetBalance(string id);

    /// <summary>Changes a balance, with no lower bound. An id that is not registered is ignored.</summary>
    void AddBalance(string id, int amount);
}
