namespace App;

/// <summary>Trades a rewarded ad for more level time.</summary>
internal sealed class ClockFlow(LevelPlay play, MidHelperButton button) : LevelFlow(play)
{
    public async Task Run()
    {
        if (!await Steps.EarnByAd(Canvas, StoreItemId.MidBoosterClock))
            return;

        View.ApplyMidHelper(button.Type);
        Play.Report.CountHelper(button.Type);
        button.IsActive = false;
    }
}
