namespace App;

/// <summary>Sells helpers for this play on the helper screen, until the player starts the level.</summary>
internal sealed class HelperFlow(LevelPlay play, HelperScreen screen) : LevelFlow(play)
{
    private readonly IAnalyticsManager _analyticsManager = Service<IAnalyticsManager>();
    private readonly IStoreManager _storeManager = Service<IStoreManager>();

    /// <summary>A cost of 0 is paid with an ad.</summary>
    private (IntroHelperType Type, int Cost)[] Offers =>
    [
        (IntroHelperType.HeartX5, 300),
        View.HasBosses
            ? (IntroHelperType.SpeedBombFireX2, 500)
            : (IntroHelperType.ThroughBomb_ThroughBlock_Shield, 300),
        (IntroHelperType.HeartX3, 0),
    ];

    /// <param name="go">Completes when the player starts the level.</param>
    public async Task Run(Task go)
    {
        foreach (var (button, offer) in screen.Buttons.Zip(Offers))
        {
            (button.Type, button.Cost) = offer;
            button.Pressed = () => Buy(button).Forget();
        }

        screen.IsActive = true;
        _analyticsManager.PushScreen("intro_helper");

        await go;

        _analyticsManager.PopScreen();
        screen.IsActive = false;

        // The way to more gold leads through the shop, which sells boosters too.
        View.ApplyShopBooster();
    }

    private static string ItemOf(IntroHelperType type) => type switch
    {
        IntroHelperType.HeartX5 => StoreItemId.IntroBoosterHeartX5,
        IntroHelperType.ThroughBomb_ThroughBlock_Shield => StoreItemId.IntroBoosterMoveShield,
        IntroHelperType.HeartX3 => StoreItemId.IntroBoosterHeartX3,
        IntroHelperType.SpeedBombFireX2 => StoreItemId.IntroBoosterStatsX2,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private async Task Buy(IntroHelperButton button)
    {
        var item = ItemOf(button.Type);
        if (await (button.Cost == 0 ? Steps.EarnByAd(Canvas, item) : PayWithGold(item)))
        {
            button.IsPurchasable = false;
            View.ApplyIntroHelper(button.Type);
            Play.Report.CountHelper(button.Type);
        }
    }

    private async Task<bool> PayWithGold(string item)
    {
        if (_storeManager.Purchase(item).Success)
            return true;

        await Screen.OfferGold();
        return false;
    }
}
