namespace Orvane.Internal;

/// <summary>Base of the store, inventory and upgrade items: what they read from their definition.</summary>
public abstract class ConfiguredStoreItem(IStoreItemConfig config) : ObserverManager<StoreItemObserver>, IStoreItem
{
    public string Id => config.Id;

    public string Name => config.Name;

    public string Description => config.Description;

    public virtual IItemBundle[] Costs => config.Costs;

    public IItemBundle[] Gains => config.Gains;

    public abstract int Balance { get; }

    public abstract (bool Success, string Message) Purchase();
}
