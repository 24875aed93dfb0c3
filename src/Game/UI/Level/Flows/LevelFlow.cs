namespace App;

/// <summary>Base of the level screen's flows, with the dialogs that they have in common.</summary>
internal abstract class LevelFlow(LevelPlay play)
{
    protected LevelPlay Play => play;

    protected LevelView View => play.View;

    protected static T Service<T>() where T : class => ServiceLocator.Instance.Resolve<T>();

    /// <summary>Shows a dialog, and hands it back to be read once it has closed.</summary>
    protected async Task<T> RunDialog<T>(Action<T>? prepare = null) where T : IDialog
    {
        var dialog = Service<IDialogManager>().CreateDialog<T>(Play.Canvas);
        prepare?.Invoke(dialog);
        await dialog.Show();
        await dialog.Wait();
        return dialog;
    }

    protected Task ShowShop(ShopDialog.TabType tab) => RunDialog<ShopDialog>(shop => shop.ShowTab(tab));

    protected Task ShowReward(RewardInfoDialog.DialogType type) =>
        RunDialog<RewardInfoDialog>(dialog => dialog.Type = type);

    /// <summary>Says that gold is lacking and, if the player wants the shop, waits for that too.</summary>
    protected async Task<NotEnoughDialogResult> OfferGold()
    {
        var answer = await NotEnoughDialog.Ask(Play.Canvas, NotEnoughDialog.DialogType.NotEnoughCoin);
        if (answer == NotEnoughDialogResult.GoToShop)
            await ShowShop(ShopDialog.TabType.Gold);
        return answer;
    }
}
