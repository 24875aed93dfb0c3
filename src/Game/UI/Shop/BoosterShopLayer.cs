/*
 * Builds a card for each BoosterOffer and handles the two ways to get it. Buy takes gold and
 * EarnByAd shows an ad; both reach HandOver only after that step has succeeded. HandOver then
 * grants the boosters and plays the celebration.
 */
namespace App;

/// <summary>The booster tab: boosters to take into levels, for gold or for an ad.</summary>
public sealed class BoosterShopLayer : ShopDialog.ShopLayer
{
    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly IShopBoosterManager _shopBoosterManager = null!;

    protected override void Awake()
    {
        base.Awake();
        ServiceLocator.Instance.ResolveInjection(this);
        Shelve([.. BoosterOffer.All.Select(Row)]);
    }

    private BoosterShopItem Row(BoosterOffer offer)
    {
        var item = new BoosterShopItem(offer.Type, CardSize(columns: 3))
        {
            Amount = offer.Amount,
            Cost = $"{offer.Cost}",
            Description = offer.Description,
        };
        // Each callback keeps hold of its own card, so the celebration plays on the one that was
        // pressed.
        item.BtnBuyPressedCallback = () => Buy(offer, item).Forget();
        item.BtnWatchAdsPressedCallback = () => EarnByAd(offer, item).Forget();
        return item;
    }

    private async Task Buy(BoosterOffer offer, ShopCard card)
    {
        // One call both checks and takes the gold. When it returns false nothing is handed over,
        // and the player is offered the gold tab or an ad instead.
        if (Store.TryRemoveBalance(StoreItemId.Gold, offer.Cost))
        {
            HandOver(offer, card);
            // The event name carries the enum's number, so renumbering BoosterType would change
            // which event a booster is logged under.
            _analyticsManager.LogEvent($"conv_booster_buy_{(int)offer.Type}");
            return;
        }

        await OfferMore(
            NotEnoughDialog.DialogType.NotEnoughCoin, ShopDialog.TabType.Gold, RewardInfoDialog.DialogType.RewardCoin);
    }

    private async Task EarnByAd(BoosterOffer offer, ShopCard card)
    {
        // Without a completed ad there is neither an event nor a booster.
        if (!await Steps.WatchRewardedAd(Canvas))
            return;
        _analyticsManager.LogEvent($"conv_booster_ads_{(int)offer.Type}");
        HandOver(offer, card);
    }

    private void HandOver(BoosterOffer offer, ShopCard card)
    {
        _shopBoosterManager.BuyBooster(offer.Type, offer.Amount);
        Celebrate(card);
    }
}
