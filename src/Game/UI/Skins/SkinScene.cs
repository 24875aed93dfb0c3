namespace App;

/// <summary>The screen where the player buys and chooses the looks of the hero and of the bombs.</summary>
public sealed partial class SkinScene : Component
{
    public const string SceneName = "SkinScene";

    [Inject] private readonly ISceneManager _sceneLoader = null!;

    /// <summary>The two lists of skins.</summary>
    public enum TabType
    {
        Hero,
        Bomb,
    }

    public TabType SelectedTab { get; private set; }

    public void ShowTab(TabType type)
    {
        SelectedTab = type;
        foreach (var (tab, layer) in _tabItems.Zip(_layerShop))
            layer.IsActive = tab.IsSelected = tab.TabType == type;
    }

    public void OnBtnMenuClicked()
    {
        // No fade covers this way back, so nothing else keeps a second press from loading the menu twice.
        _menuButton.IsEnabled = false;
        _sceneLoader.LoadScene<MenuScene>(MenuScene.SceneName).Forget();
    }

    protected override void Awake()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        foreach (var tab in _tabItems)
            tab.PressedCallback = () => ShowTab(tab.TabType);
    }
}
