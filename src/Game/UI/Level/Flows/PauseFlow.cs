namespace App;

/// <summary>Holds the level for the pause dialog or the booster shop.</summary>
internal sealed class PauseFlow(LevelPlay play) : LevelFlow(play)
{
    public async Task ShowPauseDialog()
    {
        View.IsPaused = true;
        var choice = (await RunDialog<PauseDialog>()).Result;
        if (choice == PauseDialogResult.Continue)
        {
            Resume();
            return;
        }

        // What was bought in the dialog's shop is not applied here: it waits for the next play.
        View.IsPaused = false;
        Play.Report.Quit();
        var leave = new LeaveFlow(Play);
        await (choice == PauseDialogResult.Restart ? leave.TryPlayLevel(Play.Level) : leave.GoToMenuScene());
    }

    public async Task ShowBoosterShop()
    {
        View.IsPaused = true;
        await ShowShop(ShopDialog.TabType.Booster);
        Resume();
    }

    private void Resume()
    {
        View.ApplyShopBooster();
        View.IsPaused = false;
    }
}
