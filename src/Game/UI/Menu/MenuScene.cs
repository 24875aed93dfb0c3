namespace App;

/// <summary>The main menu: the way to the levels, the shop, the skins, the wheel and the settings.</summary>
public sealed partial class MenuScene : Component
{
    public const string SceneName = "MenuScene";

    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IDialogManager _dialogManager = null!;
    [Inject] private readonly ILevelService _levelService = null!;
    [Inject] private readonly ISceneManager _sceneLoader = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    public void OnRankingButtonPressed() => Steps.Press("ranking");

    public void OnBonusButtonPressed() => Steps.Press("bonus");

    public void OnBattleButtonPressed() => Steps.Press("battle");

    public void OnChestButtonPressed() => Steps.Press("chest");

    public void OnSettingsButtonPressed()
    {
        Steps.Press("settings");
        _dialogManager.CreateDialog<SettingsDialog>(_canvas).Show().Forget();
    }

    public void OnFreeGemsButtonPressed()
    {
        Steps.Press("free_gems");
        EarnFreeGems().Forget();
    }

    public void OnBoosterButtonPressed()
    {
        Steps.Press("booster");
        OpenShop(ShopDialog.TabType.Booster);
    }

    public void OnShopButtonPressed()
    {
        Steps.Press("shop");
        OpenShop(ShopDialog.TabType.Gem);
    }

    public void OnHeroesButtonPressed()
    {
        Steps.Press("heroes");
        TransitionLayer.Fade(ServiceExtensions.FadeSeconds, async () =>
        {
            var skins = await _sceneLoader.LoadScene<SkinScene>(SkinScene.SceneName);
            skins.ShowTab(SkinScene.TabType.Hero);
        }).Forget();
    }

    public void OnStageButtonPressed()
    {
        Steps.Press("stage");
        (_levelService.MaxLevel != 0 ? _sceneLoader.OpenMap() : _sceneLoader.OpenLevel(0)).Forget();
    }

    public void OnLuckyWheelButtonPressed()
    {
        Steps.Press("lucky_wheel");
        _dialogManager.CreateDialog<LuckyWheelDialog>(_canvas).Show().Forget();
    }

    public void OnRateButtonPressed()
    {
        Steps.Press("rate");
        var dialog = _dialogManager.CreateDialog<RateDialog>(_canvas);
        dialog.Stars = 0;
        dialog.Show().Forget();
    }

    public void AddGold(int value) => _storeManager.AddBalance(StoreItemId.Gold, value);

    protected override void Awake()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        _analyticsManager.PushScreen("menu_scene");
        _audioManager.PlayMusic(Audio.Menu);
        _goldBar.PlusPressedCallback = () => OpenShop(ShopDialog.TabType.Gold);
        _gemBar.PlusPressedCallback = () => OpenShop(ShopDialog.TabType.Gem);
        _playButtonLayer.Sequence()
            .Then(_playButtonLayer.ScaleTo(0.9f, 1))
            .Then(_playButtonLayer.ScaleTo(1, 1))
            .Eased(Ease.InSine)
            .Looping();
    }

    protected override void OnDestroy() => _analyticsManager.PopScreen();

    private void OpenShop(ShopDialog.TabType tab)
    {
        var shop = _dialogManager.CreateDialog<ShopDialog>(_canvas);
        shop.ShowTab(tab);
        shop.Show().Forget();
    }

    private async Task EarnFreeGems()
    {
        if (await Steps.WatchRewardedAd(_canvas))
            _storeManager.Purchase(StoreItemId.AdGemMenu);
    }
}
