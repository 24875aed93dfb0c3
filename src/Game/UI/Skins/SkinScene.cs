namespace App;

/// <summary>The screen where the player buys and chooses the looks of the hero and of the bombs.</summary>
public sealed partial class SkinScene : Component
{
    public const string SceneName = "SkinScene";

    [Inject] private readonly ISceneManager _sceneLoader = null!;

    private TabType _selectedTab;

    /// <summary>The two lists of skins.</summary>
    public enum TabType
    {
        Hero,
        Bomb,
    }

    public TabType SelectedTab
    {
        get => _selectedTab;
        set
        {
            if (value != _selectedTab)
                ShowTab(value);
        }
    }

    /// <summary>Selects a tab and draws it as selected, even if it already was.</summary>
    public void ShowTab(TabType type)
    {
        _selectedTab = type;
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
            tab.PressedCallback = () => SelectedTab = tab.TabType;
    }
}
