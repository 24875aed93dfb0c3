/*
 * Builds the skin screen around one canvas, which Template hands out with the scene attached as a
 * component. The backdrop's theme comes from the highest level reached.
 */
namespace App;

public sealed partial class SkinScene
{
    private readonly Canvas _canvas = new();
    private readonly Button _menuButton;
    private readonly Widget[] _layerShop;

    private readonly SkinTabItem[] _tabItems =
    [
        new(TabType.Hero) { Position = new(-166, 292) },
        new(TabType.Bomb) { Position = new(166, 292) },
    ];

    private SkinScene(StageLook stage)
    {
        // ShowTab pairs these layers with _tabItems by position, so both must list hero first,
        // then bomb. The bomb layer starts hidden, which matches the default tab.
        _layerShop = [new SkinHeroLayer(_canvas), new SkinBombLayer(_canvas) { IsActive = false }];
        _menuButton = new IconButton("menu", OnBtnMenuClicked, "back", Tone.Blue, 72)
        {
            Position = new(-574, 310),
            Shortcut = Key.Escape,
        };
        _canvas.Add(this);
        _canvas.Children.Add([
            new Backdrop(stage.Theme),
            .. _tabItems,
            new Image("ui/panel") { Size = new(1160, 620), Position = new(0, -44), Children = { _layerShop } },
            _menuButton,
            new BalanceCounter(StoreItemId.Gold, 210) { Position = new(500, 312) },
        ]);
    }

    public static SceneObject Template() =>
        new SkinScene(StageLook.OfLevel(ServiceLocator.Instance.Resolve<ILevelService>().MaxLevel))._canvas;
}
