namespace Orvane;

/// <summary>The way to the platform's app store.</summary>
public interface IPurchasingSdk
{
    /// <summary>Connects to the app store, which answers the listener from then on.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>A product under the game's own id, with the id that each app store knows it by.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>Whether a product is used up or kept.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}
