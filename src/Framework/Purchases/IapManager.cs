/*
 * Sells configured products through the purchasing SDK and turns each delivery into a purchase in
 * the store service. Initialize loads the store's balances, then starts the SDK, which answers
 * through the IStoreListener methods. Purchase announces the attempt, takes the single purchase
 * slot and waits until ProcessPurchase or OnPurchaseFailed answers for the same id. Deliveries
 * that nobody waits for, such as restored ones, are granted the same way. Until the SDK hands over
 * its controller, purchases and restorations are refused, prices are empty and nothing counts as
 * owned.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>The purchase service: one purchase at a time, each granted as the store item linked to it.</summary>
public sealed class IapManager : ObserverManager<IapManagerObserver>, IIapManager, IStoreListener
{
    private const string StoreNotReady = "Could not initialize store";

    private readonly IPurchasingSdk _sdk;
    private readonly IStoreManager _storeManager;
    private readonly OrderedDictionary<string, IIapItem> _items = [];
    private readonly IReadOnlyDictionary<string, string> _links;
    /// <summary>
    /// Completed on failure as well as success, as it only ends the wait; whether the app store is
    /// usable shows in the controller being set.
    /// </summary>
    private readonly TaskCompletionSource _initializationTcs = new();
    private Task? _initializer;
    /// <summary>
    /// The purchase in progress, which doubles as the lock against a second one.
    /// </summary>
    private (string Id, TaskCompletionSource<(bool, string)> Tcs)? _purchase;
    private bool _isRestoring;
    private IStoreController? _storeController;
    private IExtensionProvider? _extensionProvider;

    /// <summary>
    /// Links each product to the store item with the same id.
    /// </summary>
    public IapManager(IPurchasingSdk sdk, IStoreManager storeManager, IIapManagerConfig config)
        : this(sdk, storeManager, config.Items, config.Items.ToDictionary(item => item.Id, item => item.Id))
    {
    }

    /// <summary>The <paramref name="links"/> lead from a product's id to that of the store item it grants.</summary>
    public IapManager(
        IPurchasingSdk sdk, IStoreManager storeManager, IIapItemConfig[] items,
        IReadOnlyDictionary<string, string> links)
    {
        _sdk = sdk;
        _storeManager = storeManager;
        _links = links;
        // A repeated id throws here. The order of the items is kept for the SDK.
        foreach (var item in items)
            _items.Add(item.Id, new IapItem(item, this));
    }

    /// <summary>
    /// Later calls get the first call's task, so their time-out has no effect.
    /// </summary>
    public Task Initialize(float timeOut) => _initializer ??= Start(timeOut);

    public IIapItem? GetItem(string id) => _items.GetValueOrDefault(id);

    public string GetItemPrice(IIapItem item) => _storeController?.FindProduct(item.Id)?.LocalizedPrice ?? "";

    public bool IsOwned(IIapItem item) => _storeController?.FindProduct(item.Id) is { HasReceipt: true };

    /// <summary>
    /// Tells the item's observers before the manager's, at both ends. A refused purchase still
    /// raises its begin and end events.
    /// </summary>
    public async Task<(bool Success, string Message)> Purchase(IIapItem item)
    {
        item.DispatchEvent(observer => observer.OnPurchaseBegan?.Invoke());
        DispatchEvent(observer => observer.OnItemPurchaseBegan?.Invoke(item));
        var (success, message) = await PurchaseInternal(item.Id);
        item.DispatchEvent(observer => observer.OnPurchaseEnded?.Invoke(success, message));
        DispatchEvent(observer => observer.OnItemPurchaseEnded?.Invoke(item, success, message));
        return (success, message);
    }

    public async Task<(bool Success, string Message)> RestoreTransactions()
    {
        if (_extensionProvider is null)
            return (false, StoreNotReady);
        if (_isRestoring)
            return (false, "A restoration is being processed");
        if ((_extensionProvider.Apple ?? _extensionProvider.GooglePlay) is not { } extensions)
            return (false, "Invalid platform");

        _isRestoring = true;
        try
        {
            return await BackgroundManager.Cover(() =>
            {
                var answer = new TaskCompletionSource<(bool, string)>();
                // Only the first answer counts; TrySetResult ignores a repeated one instead of
                // throwing.
                extensions.RestoreTransactions((success, message) => answer.TrySetResult((success, message)));
                return answer.Task;
            });
        }
        finally
        {
            _isRestoring = false;
        }
    }

    /// <summary>
    /// May come after Initialize has timed out; purchases work from then on.
    /// </summary>
    void IStoreListener.OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        (_storeController, _extensionProvider) = (controller, extensions);
        _initializationTcs.TrySetResult();
    }

    void IStoreListener.OnInitializeFailed() => _initializationTcs.TrySetResult();

    /// <summary>
    /// Runs for every delivery, awaited or not. Complete is returned only after a successful grant;
    /// otherwise Pending tells the SDK that the product has not been handed over.
    /// </summary>
    PurchaseProcessingResult IStoreListener.ProcessPurchase(string id)
    {
        var waiting = WaitingFor(id);
        try
        {
            var outcome = Grant(id);
            waiting?.TrySetResult(outcome);
            return outcome.Success ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
        }
        catch (Exception failure) when (waiting is not null)
        {
            // Left waiting, the purchase would hold the lock and the input blocker for good.
            waiting.TrySetException(failure);
            return PurchaseProcessingResult.Pending;
        }
    }

    /// <summary>
    /// A failure for an id other than the one in progress is ignored. Without a message, the
    /// reason's name is passed on.
    /// </summary>
    void IStoreListener.OnPurchaseFailed(string id, PurchaseFailureReason reason, string? message) =>
        WaitingFor(id)?.TrySetResult((false, string.IsNullOrEmpty(message) ? reason.ToString() : message));

    /// <summary>
    /// The SDK knows a product by the item's own id, which lookups and callbacks use; ProductId is
    /// its name in both app stores.
    /// </summary>
    private static ProductDefinition Define(IIapItem item) => new(
        item.Id,
        item.IsConsumable ? ProductType.Consumable : ProductType.NonConsumable,
        new Dictionary<string, string> { ["GooglePlay"] = item.ProductId, ["AppleAppStore"] = item.ProductId });

    private async Task Start(float timeOut)
    {
        // A delivery may come at once, and a grant on balances not yet read would be saved over the real ones.
        await _storeManager.Initialize();
        _sdk.Initialize(this, [.. _items.Values.Select(Define)]);
        // The time-out covers the app store alone, not the loading of balances, and cancels
        // nothing: 2.5 waits at most 2500 milliseconds.
        await Task.WhenAny(_initializationTcs.Task, Host.Current.Time.RealDelay((int)(timeOut * 1000)));
    }

    private async Task<(bool Success, string Message)> PurchaseInternal(string id)
    {
        if (_storeController is not { } controller)
            return (false, StoreNotReady);
        if (_purchase is not null)
            return (false, "A purchase is being processed");

        var answer = new TaskCompletionSource<(bool, string)>();
        // Taken before InitiatePurchase, because an answer that came during that call would
        // otherwise find nobody waiting.
        _purchase = (id, answer);
        try
        {
            return await BackgroundManager.Cover(() =>
            {
                controller.InitiatePurchase(id);
                return answer.Task;
            });
        }
        finally
        {
            // Frees the slot however the purchase ended, or later ones would all be refused.
            _purchase = null;
        }
    }

    private TaskCompletionSource<(bool, string)>? WaitingFor(string id) =>
        _purchase is { } purchase && purchase.Id == id ? purchase.Tcs : null;

    /// <summary>
    /// A consumable is granted on each delivery, anything else only at balance 0: a restored
    /// product with balance 1 reports success without a second grant. An id without a link also
    /// counts as success and grants nothing.
    /// </summary>
    private (bool Success, string Message) Grant(string id) =>
        _links.TryGetValue(id, out var itemId)
        && (GetItem(id) is { IsConsumable: true } || _storeManager.GetBalance(itemId) == 0)
            ? _storeManager.Purchase(itemId)
            : Outcome.Success;
}
