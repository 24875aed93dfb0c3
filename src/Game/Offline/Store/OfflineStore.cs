using System.Text.Json.Serialization;

namespace App;

/// <summary>
/// The app store of a game without a network: it asks on a sheet and charges nothing. Its receipts are saved with the
/// balances and change in the same frame as they do, so wherever the game stops, a purchase is granted exactly once.
/// </summary>
/// <param name="listings">What is on sale, by the products' ids in the app stores.</param>
public sealed class OfflineStore(IReadOnlyDictionary<string, StoreListing> listings)
    : IPurchasingSdk, IStoreController, IExtensionProvider, IStoreExtensions
{
    public const string DataKey = "store_receipts";

    private readonly JsonDataManager _dataManager = new();
    private readonly Dictionary<string, (ProductType Type, StoreListing Listing)> _products = [];
    private List<Receipt> _receipts = [];
    private IStoreListener? _listener;

    public IStoreExtensions? GooglePlay => this;

    public IStoreExtensions? Apple => null;

    private IStoreListener Listener => _listener ?? throw new InvalidOperationException("The store has not started");

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _listener = listener;
        _receipts = _dataManager.Get<List<Receipt>>(DataKey, []);
        if (_receipts.Exists(receipt => receipt?.Id is null))
            throw new DamagedRecordException(Host.Current.Preferences.FilePath, $"a receipt in \"{DataKey}\" has no id");

        foreach (var product in products)
        {
            if (product.StoreIds.Values.FirstOrDefault(listings.ContainsKey) is { } storeId)
                _products.Add(product.Id, (product.Type, listings[storeId]));
        }

        listener.OnInitialized(this, this);
        DeliverAll(receipt => !receipt.IsConfirmed);
    }

    public StoreProduct? FindProduct(string id) => _products.TryGetValue(id, out var product)
        ? new StoreProduct(product.Listing.Price, FindReceipt(id) is not null)
        : null;

    public void InitiatePurchase(string id)
    {
        if (!_products.TryGetValue(id, out var product))
        {
            Listener.OnPurchaseFailed(id, PurchaseFailureReason.ProductUnavailable, "This product is not on sale");
            return;
        }

        Host.Current.Scenes.Keep(new PurchaseSheet(
            product.Listing,
            onBuy: () => Buy(id),
            onCancel: () => Listener.OnPurchaseFailed(id, PurchaseFailureReason.UserCancelled, "Purchase canceled")));
    }

    public void RestoreTransactions(Action<bool, string> callback)
    {
        DeliverAll(_ => true);
        callback(true, "");
    }

    private Receipt? FindReceipt(string id) => _receipts.Find(receipt => receipt.Id == id);

    // What the player already holds a receipt for is delivered again rather than sold twice.
    private void Buy(string id)
    {
        if (FindReceipt(id) is not { } receipt)
        {
            _receipts.Add(receipt = new Receipt { Id = id });
            Save();
        }

        Deliver(receipt);
    }

    private void DeliverAll(Predicate<Receipt> isDue) =>
        _receipts.FindAll(receipt => _products.ContainsKey(receipt.Id) && isDue(receipt)).ForEach(Deliver);

    private void Deliver(Receipt receipt)
    {
        if (Listener.ProcessPurchase(receipt.Id) == PurchaseProcessingResult.Pending)
            return;

        receipt.IsConfirmed = true;
        if (_products[receipt.Id].Type == ProductType.Consumable)
            _receipts.Remove(receipt);
        Save();
    }

    private void Save() => _dataManager.Set(DataKey, _receipts);

    /// <summary>A purchase that the game has yet to confirm, or one that is kept for good.</summary>
    private sealed class Receipt
    {
        [JsonPropertyName("id")]
        public required string Id { get; init; }

        [JsonPropertyName("is_confirmed")]
        public bool IsConfirmed { get; set; }
    }
}
