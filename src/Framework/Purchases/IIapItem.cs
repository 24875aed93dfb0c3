namespace Orvane;

/// <summary>A product on sale in the app store.</summary>
public interface IIapItem : IItem, IObserverManager<IapItemObserver>
{
    /// <summary>The product's id in the app stores.</summary>
    string ProductId { get; }

    bool IsConsumable { get; }

    /// <summary>The app store's price text; empty until the app store has answered.</summary>
    string Price { get; }

    /// <summary>Whether the app store holds a receipt for the product.</summary>
    bool IsOwned { get; }

    Task<(bool Success, string Message)> Purchase();
}
