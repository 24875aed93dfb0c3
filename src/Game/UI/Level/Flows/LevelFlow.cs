namespace App;

/// <summary>Base of the level screen's flows: fills their services, and opens the dialogs that they have in common.</summary>
internal abstract class LevelFlow
{
    [Inject] private readonly IDialogManager _dialogManager = null!;

    protected LevelFlow(LevelPlay play)
    {
        Play = play;
        ServiceLocator.Instance.ResolveInjection(this);
    }

    protected LevelPlay Play { get; }

    protected LevelView View => Play.View;

    /// <summary>Shows a dialog, and hands it back to be read once it has closed.</summary>
    protected async Task<T> RunDialog<T>(Action<T>? prepare = null) where T : IDialog
    {
        var dialog = _dialogManager.CreateDialog<T>(Play.Canvas);
        prepare?.Invoke(dialog);
        await dialog.Show();
        await dialog.Wait();
        return dialog;
    }

    protected Task ShowShop(ShopDialog.TabType tab) => RunDialog<ShopDialog>(shop => shop.ShowTab(tab));

    protected Task ShowReward(RewardInfoDialog.DialogType type) =>
        RunDialog<RewardInfoDialog>(dialog => dialog.Type = type);

    /// <summary>Says that gold is lacking and, if the player asks for the shop, waits until that has closed too.</summary>
    protected async Task<NotEnoughDialogResult> OfferGold()
    {
        var offer = await RunDialog<NotEnoughDialog>(dialog => dialog.Type = NotEnoughDialog.DialogType.NotEnoughCoin);
        if (offer.Result == NotEnoughDialogResult.GoToShop)
            await ShowShop(ShopDialog.TabType.Gold);
        return offer.Result;
    }
}
