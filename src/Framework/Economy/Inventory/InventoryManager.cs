using System.Text.Json.Serialization;
using Orvane.Internal;

namespace Orvane;

/// <summary>The inventory: registers its items in the store and saves which one each category has equipped.</summary>
public sealed class InventoryManager : ObserverManager<InventoryManagerObserver>, IInventoryManager
{
    private const string DataKey = "inventory_manager_data";

    private readonly IDataManager _dataManager;
    private readonly IStoreManager _storeManager;
    private readonly Dictionary<string, IInventoryItem> _items;
    private Dictionary<string, string> _equippedItems;
    private Task? _initializer;

    public InventoryManager(IDataManager dataManager, IStoreManager storeManager, IInventoryManagerConfig config)
    {
        _dataManager = dataManager;
        _storeManager = storeManager;
        _equippedItems = config.DefaultEquippedItems.ToDictionary(item => item.Category, item => item.Id);
        _items = config.Items.ToDictionary(item => item.Id, IInventoryItem (item) => new InventoryItem(item, this));
    }

    public Task Initialize() => _initializer ??= Load();

    public IInventoryItem? GetItem(string id) => _items.GetValueOrDefault(id);

    public IInventoryItem? GetEquippedItem(string category) =>
        _equippedItems.GetValueOrDefault(category) is { } id ? GetItem(id) : null;

    public bool IsOwned(string id) => _storeManager.GetBalance(id) > 0;

    public (bool Success, string Message) Equip(string id)
    {
        if (!IsOwned(id))
            return (false, "Item not owned");
        if (GetItem(id) is not { } item)
            return Outcome.ItemNotExist;
        var previous = GetEquippedItem(item.Category);
        if (previous == item)
            return (false, "Item already equipped");

        _equippedItems[item.Category] = id;
        _dataManager.Set(DataKey, new Data { EquippedItems = _equippedItems });
        if (previous is not null)
            NotifyEquippedChanged(previous);
        NotifyEquippedChanged(item);
        return Outcome.Success;
    }

    public (bool Success, string Message) Purchase(string id)
    {
        if (GetItem(id) is not { } item)
            return Outcome.ItemNotExist;

        var result = _storeManager.Purchase(id);
        if (result.Success)
        {
            item.DispatchEvent((InventoryItemObserver observer) => observer.OnOwnedChanged?.Invoke());
            DispatchEvent(observer => observer.OnItemOwnedChanged?.Invoke(item));
        }

        return result;
    }

    private async Task Load()
    {
        await _dataManager.Initialize();
        await _storeManager.Initialize();
        foreach (var item in _items.Values)
            _storeManager.AddItem(item);
        _equippedItems = _dataManager.Get(DataKey, new Data { EquippedItems = _equippedItems }).EquippedItems ?? [];
    }

    private void NotifyEquippedChanged(IInventoryItem item)
    {
        item.DispatchEvent((InventoryItemObserver observer) => observer.OnEquippedChanged?.Invoke());
        DispatchEvent(observer => observer.OnItemEquippedChanged?.Invoke(item));
    }

    /// <summary>The stored record: the equipped item's id by category.</summary>
    public sealed class Data
    {
        [JsonPropertyName("equipped_items")]
        public Dictionary<string, string>? EquippedItems { get; init; }
    }
}
