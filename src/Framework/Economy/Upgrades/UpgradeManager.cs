/*
 * Treats a level as a store balance, so that buying one is an ordinary purchase of the upgrade
 * item. The constructor builds and indexes the items, and Initialize adds them to the store, which
 * must happen before Upgrade because the store refuses ids it does not know.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>Registers the upgrades in the store and sells their levels through it.</summary>
public sealed class UpgradeManager : ObserverManager<UpgradeManagerObserver>, IUpgradeManager
{
    private readonly IDataManager _dataManager;
    private readonly IStoreManager _storeManager;
    private readonly IUpgradeItem[] _storeItems;
    private readonly Dictionary<string, IUpgradeItem> _items = [];
    private Task? _initializer;

    public UpgradeManager(IDataManager dataManager, IStoreManager storeManager, IUpgradeManagerConfig config)
    {
        _dataManager = dataManager;
        _storeManager = storeManager;
        _storeItems = [.. config.Items.Select(item => new UpgradeItem(item, this))];
        // Both ids lead to the same item. If two upgrades share a base item, its id leads to the
        // later one.
        foreach (var item in _storeItems)
            _items[item.Id] = _items[item.BaseId] = item;
    }

    /// <summary>
    /// Shares one task, since adding the items to the store twice would throw.
    /// </summary>
    public Task Initialize() => _initializer ??= RegisterItems();

    public IUpgradeItem? GetItem(string id) => _items.GetValueOrDefault(id);

    public int GetLevel(string id) => GetItem(id) is { } item ? _storeManager.GetBalance(item.Id) : 0;

    public (bool Success, string Message) Upgrade(string id)
    {
        if (GetItem(id) is not { } item)
            return Outcome.ItemNotExist;
        // At the top level Costs is empty, which the store would accept as affordable, so the
        // limit is kept here. With 3 costs, levels 0 to 2 can be upgraded.
        if (item.Level >= item.MaxLevel)
            return (false, "Item has maxed level");

        var result = _storeManager.Purchase(item.Id);
        if (result.Success)
        {
            // The explicit parameter type selects the extension for upgrade observers; the item's
            // own DispatchEvent takes plain store observers.
            item.DispatchEvent((UpgradeItemObserver observer) => observer.OnLevelChanged?.Invoke());
            DispatchEvent(observer => observer.OnItemLevelChanged?.Invoke(item));
        }

        return result;
    }

    private async Task RegisterItems()
    {
        await _dataManager.Initialize();
        await _storeManager.Initialize();
        Array.ForEach(_storeItems, _storeManager.AddItem);
    }
}
