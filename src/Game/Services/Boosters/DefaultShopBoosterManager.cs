/*
 * Keeps a count for each booster type in one saved record. Buying and using both end in SetCount,
 * which stores, announces and saves the new count. Initialize has to finish before any count is
 * read or changed, because the record throws until it is loaded.
 */
namespace App;

/// <summary>Keeps the bought boosters in the saved game.</summary>
public sealed class DefaultShopBoosterManager(IDataManager dataManager)
    : ObserverManager<ShopBoosterObserver>, IShopBoosterManager
{
    private readonly SavedRecord<Data> _data = new(dataManager, "shop_booster");
    private Task? _initializer;

    public IReadOnlyDictionary<BoosterType, int> AllBoosters => Boosters;

    private Dictionary<BoosterType, int> Boosters => _data.Value.boosters ??= [];

    public Task Initialize() => _initializer ??= _data.Load(new Data());

    public int CountBooster(BoosterType type) => Boosters.GetValueOrDefault(type);

    public void BuyBooster(BoosterType type, int amount) => SetCount(type, Amounts.Add(CountBooster(type), amount));

    public void UseBooster(BoosterType type, int amount)
    {
        // A type with no entry causes no event and no save; using 5 of 2 leaves 0.
        if (Boosters.TryGetValue(type, out var count))
            SetCount(type, Math.Max(0, count - amount));
    }

    private void SetCount(BoosterType type, int count)
    {
        Boosters[type] = count;
        DispatchEvent(type, static (observer, type) => observer.OnNumBoosterChanged?.Invoke(type));
        _data.Save();
    }

    private sealed class Data
    {
        public Dictionary<BoosterType, int>? boosters;
    }
}
