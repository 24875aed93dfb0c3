namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the inventory.</summary>
public abstract class ScriptableInventoryManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IInventoryManager);
}

/// <summary>Builds the inventory from authored items.</summary>
public sealed class ScriptableInventoryManagerConfigImpl(
    ScriptableInventoryItemConfig[] items,
    ScriptableInventoryItemConfig[]? defaultEquippedItems = null)
    : ScriptableInventoryManagerConfig, IInventoryManagerConfig
{
    public override Type[] DependentServices => [typeof(IDataManager), typeof(IStoreManager)];

    public IInventoryItemConfig[] DefaultEquippedItems => [.. defaultEquippedItems ?? []];

    public IInventoryItemConfig[] Items => [.. items];

    public override IServiceInitializer CreateInitializer(object[] services)
    {
        var manager = new InventoryManager((IDataManager)services[0], (IStoreManager)services[1], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }
}
