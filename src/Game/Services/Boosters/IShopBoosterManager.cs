namespace App;

/// <summary>Counts the boosters that the player holds outside levels.</summary>
[Service(typeof(IShopBoosterManager))]
public interface IShopBoosterManager : IObserverManager<ShopBoosterObserver>
{
    /// <summary>The live counts; copy the keys before changing counts in a loop over them.</summary>
    IReadOnlyDictionary<BoosterType, int> AllBoosters { get; }

    Task Initialize();

    int CountBooster(BoosterType type);

    void BuyBooster(BoosterType type, int amount);

    /// <summary>Lowers a count, at most to 0.</summary>
    void UseBooster(BoosterType type, int amount);
}
