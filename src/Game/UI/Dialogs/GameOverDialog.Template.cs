/*
 * Builds the look of the game over dialog: a sad hero and a lucky wheel card side by side, with
 * the two ways out below. Template creates the dialog, whose constructor fills the panel, and
 * DialogRoot sets it over the backdrop. Only the lower buttons close the dialog with a result; the
 * wheel's button opens another dialog or an ad and leaves this one in place.
 */
namespace App;

public sealed partial class GameOverDialog
{
    /// <summary>
    /// More than decoration: EnableIconAds reads and writes this badge's IsActive, and OfferWheel
    /// decides by it whether a spin costs an ad.
    /// </summary>
    private readonly AdBadge _iconAds = new();
    private readonly Panel _dialogLayer;

    private GameOverDialog() => _dialogLayer = new Panel("GAME OVER", 700, 520, Tone.Purple)
    {
        Children =
        {
            new Plate(PlateKind.Showcase, 290, 290)
            {
                // Each plate shares its width of 290 and its x of -155 or 155 with the button
                // below, so move or resize them together.
                Position = new(-155, 46),
                Children =
                {
                    new Image("ui/glow") { Size = new(260), Color = Palette.Blue.WithAlpha(0.35f) },
                    new HeroFigure("Glum", 1.35f) { Position = new(-24, -48) },
                    new Icon("heart-broken", 84) { Position = new(84, 80), Rotation = -14, Components = { new Bob() } },
                },
            },
            new Plate(PlateKind.Card, 290, 290)
            {
                Position = new(155, 46),
                Children =
                {
                    new Sunburst(250, Color.White) { Position = new(0, 18) },
                    new Label("Try your luck!", TextStyles.Heading(26)) { Size = new(260, 40), Position = new(0, 112) },
                    new Icon("wheel", 146) { Position = new(0, 18), Components = { new Pulse(1.06f, 1.6f) } },
                    new TextButton("ads", OnButtonLuckyWheelPressed, "SPIN", Tone.Orange, 200, 68)
                    {
                        Position = new(0, -96),
                        Children = { _iconAds },
                    },
                },
            },
            new TextButton("return", OnReturnButtonPressed, "LEAVE", Tone.Blue, 290, 84, "home")
            {
                Position = new(-155, -162),
            },
            new TextButton("restart", OnRestartButtonPressed, "TRY AGAIN", Tone.Green, 290, 84, "restart")
            {
                Position = new(155, -162),
                Shortcut = Key.Enter,
            },
        },
    };

    public static SceneObject Template() => DialogRoot.Of(new GameOverDialog(), dialog => dialog._dialogLayer);
}
