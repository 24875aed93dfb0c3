namespace App;

/// <summary>Trades a rewarded ad for more level time.</summary>
internal sealed class ClockFlow(LevelPlay play, MidHelperButton button) : LevelFlow(play)
{
    private readonly IStoreManager _storeManager = Service<IStoreManager>();

    public async Task Run()
    {
        if (!await Steps.WatchRewardedAd(Play.Canvas))
            return;

        _storeManager.Purchase(StoreItemId.MidBoosterClock);
        View.ApplyMidHelper(button.Type);
        Play.Report.CountHelper(button.Type);
        button.IsActive = false;
    }
}
