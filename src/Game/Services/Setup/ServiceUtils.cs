/*
 * Starts the services in dependency order: the framework's first, then the game's own, which are
 * built on the data, inventory and store managers resolved from the locator. Once those are loaded
 * and provided, ad removal is tied to the balance of its store item.
 */
namespace App;

/// <summary>Fills the process-wide service locator at start-up.</summary>
public static class ServiceUtils
{
    /// <summary>Starts the framework's services and then the game's, and ties ad removal to its store item.</summary>
    public static async Task Initialize(IServiceLocatorConfig config)
    {
        var locator = ServiceLocator.Instance;
        await locator.ProvideWith(config);

        var ads = locator.Resolve<IAdsManager>();
        var data = locator.Resolve<IDataManager>();
        var inventory = locator.Resolve<IInventoryManager>();
        var store = locator.Resolve<IStoreManager>();

        var levels = new DefaultLevelService(data);
        var heroSkins = new DefaultHeroSkinManager(data, inventory);
        var bombSkins = new DefaultBombSkinManager(data, inventory);
        var boosters = new DefaultShopBoosterManager(data);
        var rating = new DefaultRateManager(data);
        var wheel = new DefaultLuckyWheelManager(data, store);
        // The loads run side by side, and all have to succeed before any service is provided, so
        // nobody can resolve one whose record is not loaded yet.
        await Task.WhenAll(
            levels.Initialize(), heroSkins.Initialize(), bombSkins.Initialize(), boosters.Initialize(),
            rating.Initialize(), wheel.Initialize());
        foreach (var service in new object[] { levels, heroSkins, bombSkins, boosters, rating, wheel })
            locator.Provide(service);

        store.AddObserver(new StoreManagerObserver
        {
            OnItemBalanceChanged = (item, balance, _) =>
            {
                if (item.Id == StoreItemId.RemoveAds && balance > 0)
                    ads.DisableAds();
            },
        });
        // The observer hears only of later changes; a balance held from an earlier run is caught
        // here.
        if (store.GetBalance(StoreItemId.RemoveAds) > 0)
            ads.DisableAds();
    }
}
