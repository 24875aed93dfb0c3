namespace App;

/// <summary>The shop: three tabs that sell gems, gold and boosters.</summary>
public sealed partial class ShopDialog : Dialog
{
    [Inject] private readonly IStoreManager _storeManager = null!;
    private TabType _selectedTab;

    /// <summary>The tabs, from left to right.</summary>
    public enum TabType
    {
        Gem,
        Gold,
        Booster,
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

    /// <summary>Opens the shop on a tab, and waits until it has closed.</summary>
    public static Task Open(SceneObject parent, TabType tab) =>
        Steps.RunDialog<ShopDialog>(parent, shop => shop.ShowTab(tab));

    /// <summary>Selects a tab and draws it as selected, even if it already was.</summary>
    public void ShowTab(TabType type)
    {
        _selectedTab = type;
        for (var i = 0; i < _tabItems.Length; i++)
        {
            _tabItems[i].IsSelected = _tabItems[i].TabType == type;
            _layerShop[i].SetActive(_tabItems[i].IsSelected);
        }
    }

    public void AddGold(int value) => _storeManager.AddBalance(StoreItemId.Gold, value);

    public void OnBtnMenuClicked()
    {
        Steps.Press(clickName: null);
        if (IsActive)
            Hide().Forget();
    }

    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "shop_dialog", initialScale: 0.8f);
        _goldBar.PlusPressedCallback = () => ShowTab(TabType.Gold);
        _gemBar.PlusPressedCallback = () => ShowTab(TabType.Gem);
        foreach (var tab in _tabItems)
            tab.PressedCallback = () => SelectedTab = tab.TabType;
        foreach (var layer in _layerShop)
            layer.ShopDialog = this;
    }
}
