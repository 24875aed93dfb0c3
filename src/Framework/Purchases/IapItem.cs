namespace Orvane.Internal;

/// <summary>A configured product, which asks the purchase service for all that the app store knows.</summary>
public sealed class IapItem(IIapItemConfig config, IapManager manager) : ObserverManager<IapItemObserver>, IIapItem
{
    public string Id => config.Id;

    public string Name => config.Name;

    public string Description => config.Description;

    public string ProductId => config.ProductId;

    public bool IsConsumable => config.IsConsumable;

    public string Price => manager.GetItemPrice(this);

    public bool IsOwned => manager.IsOwned(this);

    public Task<(bool Success, string Message)> Purchase() => manager.Purchase(this);
}
