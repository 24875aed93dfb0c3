namespace Orvane.Internal;

/// <summary>Builds the store from authored items and the balances of a first run.</summary>
public sealed class ScriptableStoreManagerConfig(
    ScriptableStoreItemConfig[] items,
    SerializableItemBundle[]? defaultBalances = null,
    string dataKey = "store_manager") : ScriptableServiceConfig, IStoreManagerConfig
{
    private ScriptableStoreItemConfig[] _items = items;

    public override Type Service => typeof(IStoreManager);

    public override Type[] DependentServices => [typeof(IAnalyticsManager), typeof(IDataManager)];

    public string DataKey => dataKey;

    public IItemBundle[] DefaultBalances => [.. defaultBalances ?? []];

    public IStoreItemConfig[] Items => [.. _items];

    public override IServiceInitializer CreateInitializer(object[] services)
    {
        var manager = new StoreManager((IAnalyticsManager)services[0], (IDataManager)services[1], this);
        return new ServiceInitializer(manager, manager.Initialize);
    }

    /// <summary>An authoring aid: orders the items by id and drops those listed twice.</summary>
    public void SortItems() =>
        _items = [.. _items.Distinct().OrderBy(item => item.Id, StringComparer.InvariantCulture)];
}
