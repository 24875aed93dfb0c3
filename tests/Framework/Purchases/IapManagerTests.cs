/*
 * Checks IapManager against a scripted store, with the test itself playing the store's part. A
 * purchase or restoration goes out through ScriptedAppStore, and the answer comes back when the
 * test calls the listener or the stored callback. OnRequest can answer or throw inside the request
 * itself. Goods are granted through the game's real store service, so balances show what was
 * delivered. Most tests call Connect first, because purchases are refused until the store has
 * answered OnInitialized.
 */
using App;
using Orvane.Internal;

namespace Tests;

public class IapManagerTests
{
    private const string Pack = IapItemId.GemPack0;
    private const string NoAds = IapItemId.RemoveAds;

    // Its store item costs more gems than a test's player has, so the store service refuses the grant.
    private const string Refused = StoreItemId.GoldPack5;

    /// <summary>
    /// Starting without gems makes the later gem balance equal to what a purchase granted.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(save => save.Gems = 0);
    private readonly ScriptedAppStore _store = new();
    private readonly IapManager _iap;

    public IapManagerTests()
    {
        // The last argument marks a consumable: the pack is offered to the store as Consumable and
        // the ad removal as NonConsumable.
        IIapItemConfig[] items =
        [
            new IapItemConfig(Pack, "pack", true), new IapItemConfig(NoAds, "no-ads", false),
            new IapItemConfig(Refused, "refused", true),
        ];
        _iap = new IapManager(
            _store, _game.Service<IStoreManager>(), items, items.ToDictionary(item => item.Id, item => item.Id));
    }

    /// <summary>
    /// The callbacks are called through the listener interface, as the store would call them.
    /// </summary>
    private IStoreListener Listener => _iap;

    /// <summary>
    /// Lock and blocker are read as a pair since each running flow holds one of both: (0, 0) when
    /// idle, (1, 1) for a purchase, (2, 2) with a restoration beside it.
    /// </summary>
    private (int Locks, int Blockers) Cover => (BackgroundManager.LockCounter, _game.All<BlockDialog>().Count());

    [Fact]
    public void AStoreThatAnswersLateRefusesUntilThenAndSellsAfterwards()
    {
        List<string> heard = [];
        _iap.GetItem(Pack)!.AddObserver(new IapItemObserver
        {
            OnPurchaseBegan = () => heard.Add("item began"),
            OnPurchaseEnded = (success, _) => heard.Add($"item {success}"),
        });
        _iap.AddObserver(new IapManagerObserver
        {
            OnItemPurchaseBegan = item => heard.Add($"{item.Id} began"),
            OnItemPurchaseEnded = (_, _, message) => heard.Add(message),
        });
        // Nobody calls OnInitialized here, so start-up ends by its limit of 1 s with the store
        // still missing.
        _game.Await(_iap.Initialize(1), limit: 1.1f);

        Assert.False(_game.Await(_iap.Purchase(Pack)).Success);
        // Even a refused purchase is announced and ended, and the item's own observers hear each
        // step before the manager's.
        Assert.Equal(["item began", "gem_pack_0 began", "item False", "Could not initialize store"], heard);
        Assert.Equal((false, "Could not initialize store"), _game.Await(_iap.RestoreTransactions()));
        Assert.Equal(("", false), (_iap.GetItemPrice(Pack), _iap.IsOwned(Pack)));

        Connect();
        // The answer arrives while the request is still being made, so the manager must already be
        // waiting for it by then.
        _store.OnRequest = () => Listener.ProcessPurchase(Pack);
        Assert.Equal((true, ""), _game.Await(_iap.Purchase(Pack)));
        Assert.Equal("1 EUR", _iap.GetItemPrice(Pack));
        Assert.Equal(
            ["Consumable pack pack", "NonConsumable no-ads no-ads"],
            _store.Products.Take(2).Select(p => $"{p.Type} {p.StoreIds["GooglePlay"]} {p.StoreIds["AppleAppStore"]}"));
    }

    [Fact]
    public void AWaitingPurchaseHoldsTheLockAndHeedsOnlyItsOwnProduct()
    {
        Connect();
        var purchase = _iap.Purchase(Pack);

        Assert.Equal((false, "A purchase is being processed"), _game.Await(_iap.Purchase(NoAds)));
        // The running purchase also keeps a rewarded ad from showing.
        Assert.Equal((AdResult.Capped, "Capped"), _game.Await(_game.Service<IAdsManager>().ShowRewardedAd()));
        Assert.Equal("capped", _game.Events[^1]["ad_result"]);

        // The first product was not asked for but is granted all the same, as its balance of 1
        // shows below. None of these three answers may end the waiting purchase of the pack.
        Listener.ProcessPurchase(NoAds);
        Listener.ProcessPurchase(Refused);
        Listener.OnPurchaseFailed(NoAds, PurchaseFailureReason.Unknown, "Another product");
        _game.Wait(1);
        Assert.Equal((false, (1, 1), 1), (purchase.IsCompleted, Cover, _game.Balance(NoAds)));

        Assert.Equal(PurchaseProcessingResult.Complete, Listener.ProcessPurchase(Pack));
        Assert.Equal((true, ""), _game.Await(purchase));
        Assert.Equal(((0, 0), 80), (Cover, _game.Balance(StoreItemId.Gem)));
    }

    /// <summary>
    /// The second purchase of the non-consumable succeeds as well but adds nothing, so its balance
    /// stays at 1 where the pack reaches 2.
    /// </summary>
    [Theory]
    [InlineData(Pack, 2)]
    [InlineData(NoAds, 1)]
    public void OnlyAConsumableIsGrantedAgain(string id, int balance)
    {
        Connect();
        _store.OnRequest = () => Listener.ProcessPurchase(id);

        Assert.Equal((true, ""), _game.Await(_iap.Purchase(id)));
        Assert.Equal((true, ""), _game.Await(_iap.Purchase(id)));
        Assert.Equal(balance, _game.Balance(id));
    }

    /// <summary>
    /// An empty message counts like a missing one, and the name of the reason is answered in its
    /// place.
    /// </summary>
    [Theory]
    [InlineData("Card declined", "Card declined")]
    [InlineData("", "UserCancelled")]
    [InlineData(null, "UserCancelled")]
    public void AFailureAnswersTheMessageOrElseTheReason(string? message, string expected)
    {
        Connect();
        var purchase = _iap.Purchase(Pack);
        Listener.OnPurchaseFailed(Pack, PurchaseFailureReason.UserCancelled, message);

        Assert.Equal((false, expected), _game.Await(purchase));
        Assert.Equal((0, 0), Cover);
    }

    [Fact]
    public void AGrantThatIsRefusedOrThrowsStaysUnconfirmed()
    {
        Connect();
        var refused = _iap.Purchase(Refused);
        // Complete would tell the store that the goods were delivered; Pending leaves the purchase
        // open because the grant was refused.
        Assert.Equal(PurchaseProcessingResult.Pending, Listener.ProcessPurchase(Refused));
        Assert.Equal((false, "Not enough currency"), _game.Await(refused));

        // Makes the grant itself throw, through an observer of the balance. The store still gets
        // Pending, and the exception comes out of the purchase's task instead of the callback.
        _game.Service<IStoreManager>().AddObserver(
            new StoreManagerObserver { OnItemBalanceChanged = (_, _, _) => throw new IOException() });
        var broken = _iap.Purchase(Pack);
        Assert.Equal(PurchaseProcessingResult.Pending, Listener.ProcessPurchase(Pack));
        Assert.Throws<IOException>(() => _game.Await(broken));
        Assert.Equal((0, 0), Cover);
    }

    [Fact]
    public void AStoreThatThrowsLeavesNothingHeld()
    {
        Connect();
        // Without an extension on offer a restoration would end with "Invalid platform" and never
        // reach OnRequest.
        _store.GooglePlay = _store;
        _store.OnRequest = () => throw new IOException();

        // Twice, because a flow that was left waiting would be refused the second time.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Throws<IOException>(() => _game.Await(_iap.Purchase(Pack)));
            Assert.Throws<IOException>(() => _game.Await(_iap.RestoreTransactions()));
            Assert.Equal((0, 0), Cover);
        }
    }

    [Fact]
    public void ARestorationUsesTheLastStoreOnOfferAndMayOverlapAPurchase()
    {
        Connect();
        Assert.Equal((false, "Invalid platform"), _game.Await(_iap.RestoreTransactions()));

        (_store.GooglePlay, _store.Apple) = (new ScriptedAppStore(), _store);
        // Both extensions are on offer now. The callback kept in _store, which stands under Apple,
        // proves that the later one was asked.
        var restoration = _iap.RestoreTransactions();
        // Never answered, so its lock and blocker are the ones left over after the restoration has
        // ended.
        _ = _iap.Purchase(Pack);
        Assert.Equal((false, "A restoration is being processed"), _game.Await(_iap.RestoreTransactions()));
        Assert.Equal((2, 2), Cover);

        _store.FinishRestoring!(false, "Signed out");
        Assert.Equal((false, "Signed out"), _game.Await(restoration));
        Assert.Equal((1, 1), Cover);
    }

    [Fact]
    public void AnUnknownProductIsAnError()
    {
        // Purchase reports the unknown id through its task and not from the call, whereas
        // GetItemPrice throws directly.
        var purchase = _iap.Purchase("pony");

        Assert.Equal("Invalid item: pony", Assert.Throws<ArgumentException>(() => _game.Await(purchase)).Message);
        Assert.Throws<ArgumentException>(() => _iap.GetItemPrice("pony"));
    }

    /// <summary>
    /// Initialize has to come first, so that the manager is waiting when the store answers. The
    /// limit of 0.1 s shows that the answer ended the wait and not the timeout of 1 s.
    /// </summary>
    private void Connect()
    {
        var start = _iap.Initialize(1);
        Listener.OnInitialized(_store, _store);
        _game.Await(start, limit: 0.1f);
    }

    /// <summary>
    /// One object plays the SDK, its controller, the extension provider and an extension, so a test
    /// scripts them all in one place.
    /// </summary>
    private sealed class ScriptedAppStore : IPurchasingSdk, IStoreController, IExtensionProvider, IStoreExtensions
    {
        public IReadOnlyList<ProductDefinition> Products { get; private set; } = [];

        public Action? OnRequest { get; set; }

        public Action<bool, string>? FinishRestoring { get; private set; }

        public IStoreExtensions? GooglePlay { get; set; }

        public IStoreExtensions? Apple { get; set; }

        /// <summary>
        /// Only records the products and does not answer the listener, which lets a test decide
        /// whether and when the store connects.
        /// </summary>
        public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) =>
            Products = products;

        public StoreProduct FindProduct(string id) => new("1 EUR", HasReceipt: false);

        public void InitiatePurchase(string id) => OnRequest?.Invoke();

        public void RestoreTransactions(Action<bool, string> callback)
        {
            // Kept before OnRequest runs, so that a script could already finish the restoration
            // from there.
            FinishRestoring = callback;
            OnRequest?.Invoke();
        }
    }
}
