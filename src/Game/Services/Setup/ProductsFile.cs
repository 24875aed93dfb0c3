/*
 * Joins the product file with the store's items to make the in-app purchase settings. Each product
 * yields two things: a listing, which the offline store shows on its sheet and finds by product
 * id, and a purchase item that ties the store item to that product id. The store's configuration
 * therefore has to be loaded first.
 */
using Orvane.Internal;

namespace App;

/// <summary>The products on sale. Each has the id of the store item that it grants.</summary>
internal sealed record ProductsFile(ProductsFile.Entry[] Products)
{
    private const string Path = "config/products.json";

    private static readonly ConfigChecks Check = new(Path);

    public static ScriptableIapManagerConfig Load(Assets assets, IStoreManagerConfig store)
    {
        var file = assets.ReadJson<ProductsFile>(Path);
        Check.Index(file.Products, product => product.Id, ConfigChecks.IdsOf(typeof(IapItemId)));
        // Both Index calls are made for their checks alone. This one keeps product ids unique,
        // without which listings.Add below would throw an error that names no file.
        Check.Index(file.Products, product => product.ProductId, requiredIds: []);

        var storeItems = store.Items.OfType<ScriptableStoreItemConfig>().ToDictionary(item => item.Id);
        var listings = new Dictionary<string, StoreListing>();
        var items = new List<ScriptableIapItemConfig>();
        foreach (var (id, productId, isConsumable, price, icon) in file.Products)
        {
            Check.Require(storeItems.TryGetValue(id, out var item), id, "is not a store item");
            Check.Require(!string.IsNullOrWhiteSpace(price), id, "has no price");
            Check.Require(assets.Atlas.Sprites.ContainsKey($"icons/{icon}"), id, $"has the unknown icon \"{icon}\"");
            listings.Add(productId, new StoreListing(item.Name, Describe(item), price, icon));
            items.Add(new ScriptableIapItemConfigImpl(item, productId, isConsumable));
        }

        return new ScriptableIapManagerConfig(new OfflineStore(listings), [.. items]);

        // An item without a description is described by its gains: 500 of an item named "Gems"
        // reads "500 gems", and several gains are joined by commas.
        string Describe(ScriptableStoreItemConfig item) => item.Description.Length > 0
            ? item.Description
            : string.Join(", ", item.Gains.Select(gain =>
                FormattableString.Invariant($"{gain.Amount} {storeItems[gain.Id].Name.ToLowerInvariant()}")));
    }

    internal sealed record Entry(string Id, string ProductId, bool IsConsumable, string Price, string Icon);
}
