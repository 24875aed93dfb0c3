/*
 * Builds the shop's widgets and wraps them in a dialog root through Template, the way in from
 * outside, as the constructor is private.
 */
namespace App;

public sealed partial class ShopDialog
{
    private readonly GoldBar _goldBar = new() { Position = new(-350, 302) };
    private readonly GemBar _gemBar = new() { Position = new(360, 302) };

    private readonly ItemShopTab[] _tabItems =
    [
        new(TabType.Gem) { Position = new(-330, 199) },
        new(TabType.Gold) { Position = new(0, 199) },
        new(TabType.Booster) { Position = new(330, 199) },
    ];

    /// <summary>
    /// Runs parallel to _tabItems: ShowTab uses one index for both, so a tab and its layer must
    /// share a position. Only the gem layer starts active, which matches the default of
    /// _selectedTab.
    /// </summary>
    private readonly ShopLayer[] _layerShop =
    [
        new GemShopLayer(),
        new GoldShopLayer { IsActive = false },
        new BoosterShopLayer { IsActive = false },
    ];

    private readonly Widget _dialogLayer;

    /// <summary>
    /// The tree is built here because a field initialiser cannot refer to other instance fields
    /// such as _goldBar.
    /// </summary>
    private ShopDialog() => _dialogLayer = new Widget
    {
        Anchor = Anchor.Fill,
        Children =
        {
            new Image("ui/shop/stall") { Position = new(0, 240) },
            new Ribbon("SHOP", 380, Tone.Purple) { Position = new(0, 296) },
            _goldBar,
            _gemBar,
            _tabItems,
            new Image("ui/panel") { Size = new(1200, 534), Position = new(0, -91), BlocksPointer = true },
            new Widget { Position = new(0, -88), Children = { _layerShop } },
            new CloseButton(OnBtnMenuClicked) { Position = new(-62, -56) },
        },
    };

    public static SceneObject Template() => DialogRoot.Of(new ShopDialog(), dialog => dialog._dialogLayer);
}
