namespace Orvane;

/// <summary>An app store that is ready to sell.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    void InitiatePurchase(string id);
}

/// <summary>What the app store knows of a product.</summary>
public sealed record StoreProduct(string? LocalizedPrice, bool HasReceipt);
