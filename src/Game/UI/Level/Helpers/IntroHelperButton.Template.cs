/*
 * Builds the card's widget tree and its starting state; the other part of the class switches that
 * state. Four layers carry it: an ad tag and a price tag share the enabled layer, which alternates
 * with the layer that says ADDED. The constructor hands LayerOf to the base class to draw the pack
 * for a helper type, then assembles the layers and sets both properties, whose setters pick the
 * visible ones. Pack, Trio, Item and Tag are static factories that hold no state.
 */
namespace App;

public sealed partial class IntroHelperButton
{
    private const float Width = 250;
    private const float Height = 316;

    private readonly Label _costText = TagText("");
    private readonly Widget _adLayer = Tag(Tone.Purple, "ad", TagText("FREE"));
    private readonly Widget _costLayer;
    private readonly Widget _enabledLayer;
    private readonly Widget _disabledLayer = new()
    {
        Children =
        {
            new Plate(PlateKind.Highlight, Width + 10, Height + 10),
            new Widget
            {
                Position = new(0, -108),
                Components = { new PopIn() },
                Children =
                {
                    new Icon("check", 50) { Position = new(-62, 0), Color = Palette.Green },
                    new Label("ADDED", TextStyles.Heading(30)) { Size = new(130, 44), Position = new(28, 0) },
                },
            },
        },
    };

    public IntroHelperButton(string name) : base(name, new Plate(PlateKind.Tile, Width, Height), LayerOf)
    {
        // Built here because a field initialiser cannot read another instance field, and this tag
        // must hold the same label that Cost writes to.
        _costLayer = Tag(Tone.Blue, "coin", _costText);
        _enabledLayer = new Widget { Position = new(0, -106), Children = { _adLayer, _costLayer } };
        Children.Add([_enabledLayer, _disabledLayer]);
        // Both setters switch the layers assigned above, so they must come after them. A new card
        // thus starts enabled, with the ad tag shown and the price tag hidden.
        IsPurchasable = true;
        Cost = 0;
    }

    /// <summary>
    /// Types without an arm of their own get the trick kit instead of an exception.
    /// </summary>
    private static Widget LayerOf(IntroHelperType type) => type switch
    {
        IntroHelperType.HeartX5 => Pack("BIG HEART", "Five more hearts", "+5", Item("heart", 112, 0, 4)),
        IntroHelperType.HeartX3 => Pack("SMALL HEART", "Three more hearts", "+3", Item("heart", 84, 0, 4)),
        IntroHelperType.SpeedBombFireX2 => Pack("POWER KIT", "Speed, bombs, fire", "+2", Trio("skate", "fire", "bomb")),
        _ => Pack("TRICK KIT", "Shield and passes", "+1", Trio("through-bomb", "through-soft-block", "shield")),
    };

    private static Widget Pack(string title, string effect, string amount, params Icon[] items) => new()
    {
        Children =
        {
            new Label(title, TextStyles.Heading(26)) { Size = new(220, 38), Position = new(0, 126) },
            new Plate(PlateKind.Showcase, 218, 140)
            {
                Position = new(0, 34),
                Children =
                {
                    new Image("ui/glow") { Size = new(136), Color = Palette.Gold.WithAlpha(0.7f) },
                    new Widget { Components = { new Bob(5) }, Children = { items } },
                    new Label(amount, TextStyles.Outlined(40)) { Size = new(76, 54), Position = new(68, -42) },
                },
            },
            new Label(effect, TextStyles.Body(20)) { Size = new(226, 30), Position = new(0, -54) },
        },
    };

    /// <summary>
    /// The middle icon is the last argument and the last child, so it lies over its neighbours: the
    /// left one reaches x = -28, the middle one starts at -42.
    /// </summary>
    private static Icon[] Trio(string left, string right, string middle) =>
        [Item(left, 72, -64, 18), Item(right, 72, 64, 18), Item(middle, 84, 0, -14)];

    private static Icon Item(string icon, float size, float x, float y) => new(icon, size) { Position = new(x, y) };

    private static Label TagText(string text) =>
        new(text, TextStyles.Outlined(28)) { Size = new(120, 44), Position = new(24, 5) };

    private static Image Tag(Tone tone, string icon, Label text) => new(tone.Picture("button"))
    {
        Size = new(200, 66),
        Children = { Item(icon, 44, -56, 5), text },
    };
}
