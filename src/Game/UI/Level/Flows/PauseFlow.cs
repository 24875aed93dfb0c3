namespace App;

/// <summary>Holds the level for the pause dialog or the booster shop.</summary>
internal sealed class PauseFlow(LevelPlay play) : LevelFlow(play)
{
    public async Task ShowPauseDialog()
    {
        View.IsPaused = true;
        var choice = (await Steps.RunDialog<PauseDialog>(Canvas)).Result;
        if (choice == PauseDialogResult.Continue)
        {
            Resume();
            return;
        }

        // What was bought in the dialog's shop is not applied here: it waits for the next play.
        View.IsPaused = false;
        Play.Report.Quit();
        await (choice == PauseDialogResult.Restart ? Screen.TryPlayLevel(Play.Level) : Screen.GoToMenuScene());
    }

    public async Task ShowBoosterShop()
    {
        View.IsPaused = true;
        await ShopDialog.Open(Canvas, ShopDialog.TabType.Booster);
        Resume();
    }

    private void Resume()
    {
        View.ApplyShopBooster();
        View.IsPaused = false;
    }
}
