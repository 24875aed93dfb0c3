/*
 * Sells gold for gems: each pack becomes a card showing its first gain and first cost, and Buy
 * makes the purchase through the store.
 */
namespace App;

/// <summary>The coin tab: packs of gold for gems.</summary>
public sealed class GoldShopLayer : ShopDialog.ShopLayer
{
    private static readonly string[] Packs =
    [
        StoreItemId.GoldPack0, StoreItemId.GoldPack1, StoreItemId.GoldPack2,
        StoreItemId.GoldPack3, StoreItemId.GoldPack4, StoreItemId.GoldPack5,
    ];

    protected override void Awake()
    {
        // Resolves the store, which Row reads while the cards are being built.
        base.Awake();
        Shelve([.. Packs.Select(Row)]);
    }

    private GoldShopItem Row(string id, int index)
    {
        var item = new GoldShopItem(id, CardSize(columns: 3))
        {
            IconIndex = index,
            Amount = Store.GetGains(id)[0].Amount,
            Cost = $"{Store.GetCosts(id)[0].Amount}",
        };
        item.PressedCallback = () => Buy(id, item).Forget();
        return item;
    }

    private async Task Buy(string id, ShopCard card)
    {
        // The store decides in one call. Any failure leads to the offer of more gems, by way of
        // the gem tab or an ad.
        if (Store.Purchase(id).Success)
        {
            Celebrate(card);
            return;
        }

        await OfferMore(
            NotEnoughDialog.DialogType.NotEnoughGem, ShopDialog.TabType.Gem, RewardInfoDialog.DialogType.RewardGem);
    }
}
