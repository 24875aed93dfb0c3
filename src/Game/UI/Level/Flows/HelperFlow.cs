namespace App;

/// <summary>Sells helpers for this play on the helper screen, until the player starts the level.</summary>
internal sealed class HelperFlow(LevelPlay play, HelperScreen screen) : LevelFlow(play)
{
    private readonly IAnalyticsManager _analyticsManager = Service<IAnalyticsManager>();
    private readonly IStoreManager _storeManager = Service<IStoreManager>();

    /// <summary>Puts the level's helpers on the cards: the second card sells more power for a boss.</summary>
    /// <remarks>A cost of 0 is paid with an ad.</remarks>
    public static void Offer(IReadOnlyList<IntroHelperButton> buttons, bool hasBosses)
    {
        (buttons[0].Type, buttons[0].Cost) = (IntroHelperType.HeartX5, 300);
        (buttons[1].Type, buttons[1].Cost) = hasBosses
            ? (IntroHelperType.SpeedBombFireX2, 500)
            : (IntroHelperType.ThroughBomb_ThroughBlock_Shield, 300);
        (buttons[2].Type, buttons[2].Cost) = (IntroHelperType.HeartX3, 0);
    }

    /// <param name="go">Completes when the player starts the level.</param>
    public async Task Run(Task go)
    {
        screen.IsActive = true;
        _analyticsManager.PushScreen("intro_helper");

        await go;

        _analyticsManager.PopScreen();
        screen.IsActive = false;

        // The way to more gold leads through the shop, which sells boosters too.
        View.ApplyShopBooster();
    }

    /// <summary>One press of a card: pays for its helper and, once it is paid, gives it to the level.</summary>
    public async Task Buy(IntroHelperButton button)
    {
        var item = ItemOf(button.Type);
        if (await (button.Cost == 0 ? Steps.EarnByAd(Canvas, item) : PayWithGold(item)))
        {
            button.IsPurchasable = false;
            View.ApplyIntroHelper(button.Type);
            Play.Report.CountHelper(button.Type);
        }
    }

    private static string ItemOf(IntroHelperType type) => type switch
    {
        IntroHelperType.HeartX5 => StoreItemId.IntroBoosterHeartX5,
        IntroHelperType.ThroughBomb_ThroughBlock_Shield => StoreItemId.IntroBoosterMoveShield,
        IntroHelperType.HeartX3 => StoreItemId.IntroBoosterHeartX3,
        IntroHelperType.SpeedBombFireX2 => StoreItemId.IntroBoosterStatsX2,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private async Task<bool> PayWithGold(string item)
    {
        if (_storeManager.Purchase(item).Success)
            return true;

        await Screen.OfferGold();
        return false;
    }
}
