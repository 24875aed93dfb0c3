namespace App;

// The ways out of the level screen. Past the first level, each shows an ad behind the fade.
public sealed partial class LevelScene
{
    [Inject] private readonly IAdsManager _adsManager = null!;
    [Inject] private readonly ILevelService _levelService = null!;
    [Inject] private readonly ISceneManager _sceneLoader = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    /// <summary>Charges the play cost and goes to the level, or offers gold until it is paid or given up.</summary>
    public Task TryPlayLevel(int level) => _storeManager.TryRemoveBalance(StoreItemId.Gold, Constant.PLAY_COST)
        ? GoToLevel(level)
        : ShowNotEnoughDialog(level);

    public async Task ShowNotEnoughDialog(int level)
    {
        var answer = await OfferGold();
        if (answer == NotEnoughDialogResult.WatchAds)
            await RewardInfoDialog.Announce(_canvas, RewardInfoDialog.DialogType.RewardCoin);
        await (answer == NotEnoughDialogResult.Close ? GoBack() : TryPlayLevel(level));
    }

    public Task GoToLevel(int level) => _sceneLoader.OpenLevel(level, ShowInterstitial);

    public Task GoToMenuScene() => _sceneLoader.OpenMenu(ShowInterstitial);

    /// <summary>Goes to the map, or to the menu while no level has been won.</summary>
    public Task GoBack() => _levelService.MaxLevel == 0 ? GoToMenuScene() : _sceneLoader.OpenMap(ShowInterstitial);

    internal Task ShowInterstitial() => Level > 0 ? _adsManager.ShowInterstitialAd() : Task.CompletedTask;

    /// <summary>Says that gold is lacking and, if the player wants the shop, waits for that too.</summary>
    internal async Task<NotEnoughDialogResult> OfferGold()
    {
        var answer = await NotEnoughDialog.Ask(_canvas, NotEnoughDialog.DialogType.NotEnoughCoin);
        if (answer == NotEnoughDialogResult.GoToShop)
            await ShopDialog.Open(_canvas, ShopDialog.TabType.Gold);
        return answer;
    }
}
