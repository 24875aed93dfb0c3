/*
 * Checks that item views redraw themselves when their model or its data changes, and that their
 * buttons reach the callbacks. Each test wires a view to loose widgets, puts the clickable parts
 * on screen through the Show helper, and then works by clicks and model changes. The labels and
 * the icon are fields that are not put on screen; the tests read them directly. Expected numbers
 * build on the sample services' 100 gold.
 */
namespace Tests;

public class ItemViewTests
{
    private readonly SampleServices _services = new();
    private readonly Label _number = new("", new TextStyle(20));
    private readonly Label _name = new("", new TextStyle(20));
    private readonly Image _icon = new();

    [Fact]
    public void TheStoreViewFollowsTheBalanceOfItsItemOnly()
    {
        var (gold, sprite) = (_services.Store.GetItemInternal("gold"), _services.Host.Assets.Sprite("white"));
        var shop = MakeButton("shop", 0);
        var view = new StoreItemView
        {
            Configs = [new(gold, sprite, "${0}")],
            Icon = _icon,
            BalanceText = _number,
            ShopButton = shop,
            ShopCallback = () => _services.Store.AddBalance("gold", 5),
            Model = gold,
        };
        List<string?> shown = [];
        view.ModelUpdated += item => shown.Add(item?.Id);
        Show(view, shop);

        _services.Click("shop");
        Assert.Equal("$105", _number.Text);
        view.SetFormat("x{0}");
        Assert.Equal("x105", _number.Text);
        // An empty format falls back to the bare number, as the "0" for gem shows below.
        view.SetFormat("");

        view.Model = gold;
        view.Model = _services.Store.GetItem("gem");
        // The click still adds gold, but the view now follows gem, so its number must stay at 0.
        _services.Click("shop");
        // Gem has no entry in Configs, and the icon still holds the sprite configured for gold.
        Assert.Equal(("0", sprite), (_number.Text, _icon.Sprite));
        // Gold is listed once although the view is given it twice, the first time before the
        // handler was attached.
        Assert.Equal(["gold", "gem"], shown);

        view.Object.Destroy();
        _services.Store.AddBalance("gem", 1);
        // Gem now stands at 1; the old text proves that the destroyed view no longer listens.
        Assert.Equal("0", _number.Text);
    }

    [Fact]
    public void TheInventoryViewGoesFromBuyToEquipToEquipped()
    {
        var crown = _services.Inventory.GetItem("crown")!;
        var (buy, equip, equipped) = (MakeButton("buy", 0), MakeButton("equip", 200), new Widget("equipped"));
        var view = new InventoryItemView
        {
            Configs = [],
            Icon = _icon,
            NameText = _name,
            CostText = _number,
            BuyButton = buy,
            BuyLayer = buy,
            EquipButton = equip,
            UnequippedLayer = equip,
            EquippedLayer = equipped,
            BuyCallback = () => crown.Purchase(),
            EquipCallback = () => crown.Equip(),
        };
        Show(view, buy, equip, equipped);
        view.Model = crown;
        Assert.Equal(("Crown", "60", false), (_name.Text, _number.Text, _services.IsShown("equip")));

        _services.Click("buy");
        // Can be clicked only because the purchase has already made the view swap its layers.
        _services.Click("equip");
        Assert.Equal((false, false, true), (buy.IsActive, equip.IsActive, equipped.IsActive));

        view.Model = _services.Inventory.GetItem("cap");
        // The cap has no cost, which is shown as a word instead of a 0.
        Assert.Equal("FREE", _number.Text);
    }

    [Fact]
    public void TheUpgradeViewShowsEachPriceAndThenTheMaximum()
    {
        var sword = _services.Upgrades.GetItem("sword")!;
        var (upgrade, max) = (MakeButton("upgrade", 0), new Widget("max"));
        Show(
            new UpgradeItemView
            {
                Configs = [],
                Icon = _icon,
                CostText = _number,
                UpgradeButton = upgrade,
                UpgradeLayer = upgrade,
                MaxLayer = max,
                UpgradeCallback = () => sword.Upgrade(),
                Model = sword,
            },
            upgrade,
            max);

        // The prices add up to the 100 gold at hand, so both upgrades succeed. Each pass checks
        // the price before paying it, and the second pass relies on the redraw caused by the first
        // click.
        foreach (var price in new[] { "30", "70" })
        {
            Assert.Equal((price, false), (_number.Text, max.IsActive));
            _services.Click("upgrade");
        }

        Assert.Equal(("0", true, false), (_number.Text, max.IsActive, upgrade.IsActive));
    }

    [Fact]
    public void ALevelButtonTakesClicksOnlyWhenItsLevelIsUnlocked()
    {
        var (button, open, locked, presses) = (MakeButton("level", 0), new Widget(), new Widget(), 0);
        var view = new LevelButton
        {
            Button = button,
            LevelText = _number,
            UnlockedLayer = open,
            LockedLayer = locked,
            PressedCallback = () => presses++,
            Model = _services.Levels.GetLevel("normal", 1),
        };
        Show(view, button, open, locked);

        _services.Click("level");
        // Level indexes start at 0 but labels at 1. Level 1 is locked at the start, so the press
        // is not counted.
        Assert.Equal(("2", 0, true, false), (_number.Text, presses, locked.IsActive, open.IsActive));

        view.Model = _services.Levels.GetLevel("normal", 0);
        _services.Click("level");
        Assert.Equal(("1", 1, false, true), (_number.Text, presses, locked.IsActive, open.IsActive));
    }

    private static Button MakeButton(string name, float x) => new(name) { Size = new(100), Position = new(x, 0) };

    /// <summary>
    /// The view becomes a component of a new parent widget that holds the parts, so they join the
    /// screen together.
    /// </summary>
    private void Show(Component view, params SceneObject[] parts) =>
        _services.Show(new Widget { Children = { parts }, Components = { view } });
}
