namespace App;

/// <summary>The ways out of the level screen. Past the first level, each shows an ad behind the fade.</summary>
internal sealed class LeaveFlow(LevelPlay play) : LevelFlow(play)
{
    private readonly IAdsManager _adsManager = Service<IAdsManager>();
    private readonly ILevelService _levelService = Service<ILevelService>();
    private readonly ISceneManager _sceneLoader = Service<ISceneManager>();
    private readonly IStoreManager _storeManager = Service<IStoreManager>();

    /// <summary>Charges the play cost and goes to the level, or offers gold until it is paid or given up.</summary>
    public async Task TryPlayLevel(int level)
    {
        while (!_storeManager.TryRemoveBalance(StoreItemId.Gold, Constant.PLAY_COST))
        {
            switch (await OfferGold())
            {
                case NotEnoughDialogResult.Close:
                    await GoBack();
                    return;
                case NotEnoughDialogResult.WatchAds:
                    await ShowReward(RewardInfoDialog.DialogType.RewardCoin);
                    break;
            }
        }

        await _sceneLoader.OpenLevel(level, ShowInterstitial);
    }

    public Task GoToMenuScene() => _sceneLoader.OpenMenu(ShowInterstitial);

    /// <summary>Goes to the map, or to the menu while no level has been won.</summary>
    public Task GoBack() => _levelService.MaxLevel == 0 ? GoToMenuScene() : _sceneLoader.OpenMap(ShowInterstitial);

    public Task ShowInterstitial() => Play.Level > 0 ? _adsManager.ShowInterstitialAd() : Task.CompletedTask;
}
