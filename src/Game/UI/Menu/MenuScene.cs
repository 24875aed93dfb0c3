/*
 * Turns button presses on the main menu into actions: some are only reported through Steps.Press,
 * others go on to open a dialog, a shop tab or another scene. Awake must run first, since it fills
 * the injected fields the handlers use and wires the plus buttons of both balance bars to the
 * shop. Dialogs and scene changes are started with Forget, so a handler returns before they have
 * finished.
 */
namespace App;

/// <summary>The main menu: the way to the levels, the shop, the skins, the wheel and the settings.</summary>
public sealed partial class MenuScene : Component
{
    public const string SceneName = "MenuScene";

    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly IAudioManager _audioManager = null!;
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
        Steps.RunDialog<SettingsDialog>(_canvas).Forget();
    }

    public void OnFreeGemsButtonPressed()
    {
        Steps.Press("free_gems");
        Steps.EarnByAd(_canvas, StoreItemId.AdGemMenu).Forget();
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
        _sceneLoader.OpenSkins().Forget();
    }

    public void OnStageButtonPressed()
    {
        // A MaxLevel of 0 skips the map and opens level 0 directly; any other value, say 3, opens
        // the map.
        Steps.Press("stage");
        (_levelService.MaxLevel != 0 ? _sceneLoader.OpenMap() : _sceneLoader.OpenLevel(0)).Forget();
    }

    public void OnLuckyWheelButtonPressed()
    {
        Steps.Press("lucky_wheel");
        Steps.RunDialog<LuckyWheelDialog>(_canvas).Forget();
    }

    public void OnRateButtonPressed()
    {
        Steps.Press("rate");
        Steps.RunDialog<RateDialog>(_canvas, dialog => dialog.Stars = 0).Forget();
    }

    public void AddGold(int value) => _storeManager.AddBalance(StoreItemId.Gold, value);

    protected override void Awake()
    {
        // Has to come before the lines below, which call services that are null until injection
        // has run.
        ServiceLocator.Instance.ResolveInjection(this);
        _analyticsManager.PushScreen("menu_scene");
        _audioManager.PlayMusic(Audio.Menu);
        _goldBar.PlusPressedCallback = () => OpenShop(ShopDialog.TabType.Gold);
        _gemBar.PlusPressedCallback = () => OpenShop(ShopDialog.TabType.Gem);
        // The play button shrinks to 0.9 and grows back, one second each way, so a full pulse
        // takes two seconds before it starts again.
        _playButtonLayer.Sequence()
            .Then(_playButtonLayer.ScaleTo(0.9f, 1))
            .Then(_playButtonLayer.ScaleTo(1, 1))
            .Eased(Ease.InSine)
            .Looping();
    }

    /// <summary>
    /// Takes off the screen that Awake pushed, so that pushes and pops stay paired.
    /// </summary>
    protected override void OnDestroy() => _analyticsManager.PopScreen();

    private void OpenShop(ShopDialog.TabType tab) => ShopDialog.Open(_canvas, tab).Forget();
}
