/*
 * Builds the dialog that offers gold or gems for an ad, or a way to the shop. Both offers are
 * created at the same place in one tree, and the Type setter leaves only the matching one active.
 * Their amount labels start empty and are filled in Awake with the gains reported by the store.
 */
namespace App;

public sealed partial class NotEnoughDialog
{
    /// <summary>
    /// Field initializers run before the constructor body, so both labels exist by the time Offer
    /// takes them as children. They can call Amount only because it is static.
    /// </summary>
    private readonly Label _coinText = Amount();
    private readonly Label _gemText = Amount();
    private readonly Panel _dialogLayer;
    private readonly Widget _coinLayer;
    private readonly Widget _gemLayer;

    private NotEnoughDialog() => _dialogLayer = new Panel("NEED MORE?", 620, 520)
    {
        Children =
        {
            new Spotlight(520, 190) { Position = new(0, 14) },
            (_coinLayer = Offer("You don't have enough gold.", "gold-1", _coinText)),
            (_gemLayer = Offer("You don't have enough gems.", "gems-1", _gemText)),
            new TextButton("shop", OnShopButtonPressed, "SHOP", Tone.Blue, 220, 84, "cart")
            {
                Position = new(-150, -154),
            },
            new TextButton("ads", OnWatchAdsButtonPressed, "GET FREE", Tone.Green, 280, 84, "ad")
            {
                Position = new(120, -154),
                Components = { new Pulse() },
            },
            new CloseButton(OnCloseButtonPressed),
        },
    };

    public static SceneObject Template() => DialogRoot.Of(new NotEnoughDialog(), dialog => dialog._dialogLayer);

    private static Label Amount() => new("", TextStyles.Outlined(72) with { Color = Palette.Gold })
    {
        Size = new(230, 96),
        Position = new(110, 34),
    };

    /// <summary>
    /// Lays out one offer around a label made by the caller, which keeps the reference in order to
    /// set the text later.
    /// </summary>
    private static Widget Offer(string message, string icon, Label amount) => new()
    {
        Children =
        {
            new Label(message, TextStyles.Heading(30)) { Size = new(520, 48), Position = new(0, 156) },
            new Icon(icon, 190) { Position = new(-120, 14), Components = { new Bob(6) } },
            amount,
            new Label("for a short ad", TextStyles.Outlined(24)) { Size = new(230, 36), Position = new(110, -28) },
        },
    };
}
