/*
 * Sells items by totalling what a purchase costs and grants, then applying both as balance
 * changes. Purchase takes the cost totals from the private CanPurchase, expands the gains with the
 * same Expand, and passes each total to AddBalance before one save. The items live in _items and
 * their numbers in _data, under the same ids. Initialize must complete before balances are used,
 * since loading replaces them.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>The store: saves every balance change, tells observers of it and reports it to analytics.</summary>
public sealed class StoreManager : ObserverManager<StoreManagerObserver>, IStoreManager
{
    private readonly IAnalyticsManager _analyticsManager;
    private readonly IStoreManagerData _data;
    private readonly Dictionary<string, IStoreItem> _items;
    private Task? _initializer;

    public StoreManager(IAnalyticsManager analyticsManager, IDataManager dataManager, IStoreManagerConfig config)
        : this(
            analyticsManager, dataManager, config.DataKey, config.Items,
            config.DefaultBalances.ToDictionary(bundle => bundle.Id, bundle => bundle.Amount))
    {
    }

    public StoreManager(
        IAnalyticsManager analyticsManager, IDataManager dataManager, string dataKey, IStoreItemConfig[] items,
        Dictionary<string, int> defaultBalances)
    {
        _analyticsManager = analyticsManager;
        _data = new StoreManagerData(dataManager, dataKey, defaultBalances);
        // ToDictionary throws if two definitions share an id. Each StoreItem only keeps the
        // reference to this store and asks for its balance later.
        _items = items.ToDictionary(item => item.Id, IStoreItem (item) => new StoreItem(item, this));
    }

    /// <summary>
    /// Keeps the first task, so a repeated call cannot load again and overwrite changes made since.
    /// </summary>
    public Task Initialize() => _initializer ??= _data.Initialize();

    public void AddItem(IStoreItem item)
    {
        if (!_items.TryAdd(item.Id, item))
            throw new InvalidOperationException($"Item with ID {item.Id} already exists");
    }

    public IStoreItem? GetItem(string id) => _items.GetValueOrDefault(id);

    public int GetBalance(string id) => _data.GetItemBalance(id);

    public void AddBalance(string id, int amount)
    {
        if (GetItem(id) is { } item)
            AddBalance(item, amount, save: true);
    }

    public (bool Success, string Message) CanPurchase(string id) => CanPurchase(id, 1, out _);

    public (bool Success, string Message) Purchase(string id, int amount)
    {
        // The check hands back its totals, so the amounts charged are the ones that were compared
        // with the balances.
        var check = CanPurchase(id, amount, out var costs);
        if (!check.Success)
            return check;

        // Totalled before any balance moves, so a gain with an unregistered id throws while
        // nothing is charged yet. The bought item is itself the first bundle: buying 2 of an item
        // that gains 5 gold gives 2 of the item and 10 gold.
        var gains = Expand([new ItemBundle(id, 1)], amount, item => item.Gains);
        foreach (var (item, total) in costs)
            AddBalance(item, -total, save: false);
        foreach (var (item, total) in gains)
            AddBalance(item, total, save: false);
        // The loops above pass save: false, so this one call writes charges and grants together.
        _data.Save();
        return Outcome.Success;
    }

    private (bool Success, string Message) CanPurchase(
        string id, int amount, out OrderedDictionary<IStoreItem, int> costs)
    {
        if (GetItem(id) is not { } item)
        {
            costs = [];
            return Outcome.ItemNotExist;
        }

        // The costs of a cost count too. For 2 of an item priced at 10 gold and 1 ticket, where a
        // ticket costs 5 gold, the totals are 2 tickets and 20 + 10 = 30 gold, and the balance
        // must cover that sum.
        costs = Expand(item.Costs, amount, cost => cost.Costs);
        return costs.All(cost => GetBalance(cost.Key.Id) >= cost.Value)
            ? Outcome.Success
            : (false, "Not enough currency");
    }

    /// <summary>Totals the bundles and, breadth first, all that their items lead to.</summary>
    private OrderedDictionary<IStoreItem, int> Expand(
        IItemBundle[] bundles, int amount, Func<IStoreItem, IItemBundle[]> next)
    {
        var totals = new OrderedDictionary<IStoreItem, int>();
        var queue = new Queue<(IItemBundle[] Bundles, int Times)>([(bundles, amount)]);
        // Ends only when no bundle leads further, so definitions must not form a loop.
        while (queue.TryDequeue(out var step))
        {
            foreach (var bundle in step.Bundles)
            {
                // Throws for an id that is not registered, unlike GetItem, which returns null.
                var item = _items[bundle.Id];
                var count = Amounts.Multiply(bundle.Amount, step.Times);
                totals[item] = Amounts.Add(totals.GetValueOrDefault(item), count);
                queue.Enqueue((next(item), count));
            }
        }

        return totals;
    }

    private void AddBalance(IStoreItem item, int amount, bool save)
    {
        var balance = Amounts.Add(GetBalance(item.Id), amount);
        item.DispatchEvent(observer => observer.OnBalanceChanged?.Invoke(balance, amount));
        DispatchEvent(observer => observer.OnItemBalanceChanged?.Invoke(item, balance, amount));

        // Read again, or a change that an observer made to this same balance would be lost.
        _data.SetItemBalance(item.Id, Amounts.Add(GetBalance(item.Id), amount));
        if (save)
            _data.Save();

        _analyticsManager.LogEvent("track_store", new()
        {
            ["store_result"] = "add_balance",
            ["store_item_id"] = item.Id,
            ["store_item_amount"] = amount,
            ["store_item_balance"] = GetBalance(item.Id),
        });
    }
}
