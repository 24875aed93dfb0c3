/*
 * Fills the gem tab with eight cards: six packs for money, one for an ad and one that ends ads.
 * Prices come from the purchase manager, amounts from the store's gains. A pack goes through
 * BuyPack and the free gems through EarnGems, and both celebrate on the card only after success.
 */
namespace App;

/// <summary>The gem tab: packs for money, a few gems for an ad, and the purchase that ends ads.</summary>
public sealed class GemShopLayer : ShopDialog.ShopLayer
{
    private static readonly string[] Packs =
    [
        IapItemId.GemPack0, IapItemId.GemPack1, IapItemId.GemPack2,
        IapItemId.GemPack3, IapItemId.GemPack4, IapItemId.GemPack5,
    ];

    [Inject] private readonly IIapManager _iapManager = null!;

    protected override void Awake()
    {
        base.Awake();
        ServiceLocator.Instance.ResolveInjection(this);
        var size = CardSize(columns: 4);
        var packs = Packs.Select((id, i) => PackRow(id, i, size)).ToArray();
        var free = new GemShopItem(StoreItemId.AdGemShop, size)
        {
            ItemName = "Free Gem",
            IsFree = true,
            Amount = Store.GetGain(StoreItemId.AdGemShop, StoreItemId.Gem),
        };
        // Set after construction because the lambda needs the card itself, which its own
        // initialiser cannot refer to.
        free.PressedCallback = () => EarnGems(free).Forget();
        var noAds = new GemShopItem(IapItemId.RemoveAds, size)
        {
            ItemName = "No Ads",
            IsNoAds = true,
            Cost = _iapManager.GetItemPrice(IapItemId.RemoveAds),
            PressedCallback = () => _iapManager.Purchase(IapItemId.RemoveAds).Forget(),
        };
        // The order puts the free gems fourth and the end of ads eighth, so each closes a row of
        // four.
        Shelve([.. packs[..3], free, .. packs[3..], noAds]);
    }

    /// <summary>
    /// The index also picks the pile picture, so Packs has to run from the smallest pack to the
    /// largest. The card shows only the first gain, and a pack must have at least one.
    /// </summary>
    private GemShopItem PackRow(string id, int index, Vector2 size)
    {
        var item = new GemShopItem(id, size)
        {
            IconIndex = index,
            ItemName = $"Pack {index}",
            Amount = Store.GetGains(id)[0].Amount,
            Cost = _iapManager.GetItemPrice(id),
        };
        item.PressedCallback = () => BuyPack(id, item).Forget();
        return item;
    }

    private async Task BuyPack(string id, ShopCard card)
    {
        // Canvas is looked up through the parents at each read, so it is fetched before the wait,
        // during which the layer may leave the tree.
        var canvas = Canvas;
        var (success, message) = await _iapManager.Purchase(id);
        if (success)
            Celebrate(card);
        else
            await Steps.ShowInfo(canvas, message);
    }

    private async Task EarnGems(ShopCard card)
    {
        if (await Steps.EarnByAd(Canvas, StoreItemId.AdGemShop))
            Celebrate(card);
    }
}
