/*
 * Builds the widget tree of the dialog for a lost level: a dizzy hero, two cards with what a
 * revive gives, and four buttons. Each button calls a press handler that hides the dialog with its
 * own result, though the ad button does so only once the ad has been earned. The tree has no close
 * button.
 */
namespace App;

public sealed partial class LevelFailedDialog
{
    private readonly Panel _dialogLayer;

    /// <summary>
    /// The heart card reads HeartsForAd, now 2, so the promise on the card follows the constant.
    /// </summary>
    private LevelFailedDialog() => _dialogLayer = new Panel("KEEP GOING?", 780, 520, Tone.Purple)
    {
        Children =
        {
            new Plate(PlateKind.Showcase, 280, 290)
            {
                Position = new(-200, 46),
                Children =
                {
                    new Image("ui/glow") { Size = new(260), Color = Palette.Blue.WithAlpha(0.5f) },
                    new HeroFigure("Dizzy", 1.35f) { Position = new(0, -48) },
                },
            },
            new RewardCard("heart", $"+{HeartsForAd}", 180)
            {
                Position = new(55, 101),
                Components = { new PopIn(0.2f) },
            },
            new RewardCard("clock", "FULL", 180) { Position = new(245, 101), Components = { new PopIn(0.3f) } },
            new TextButton("ads", OnAdsButtonPressed, "REVIVE", Tone.Green, 360, 96, "ad")
            {
                Position = new(150, -52),
                Components = { new Pulse(1.03f) },
            },
            new TextButton("end", OnEndLevelButtonPressed, "GIVE UP", Tone.Red, 204, 68, "flag")
            {
                Position = new(-238, -164),
            },
            new TextButton("restart", OnRestartButtonPressed, "RESTART", Tone.Blue, 204, 68, "restart")
            {
                Position = new(-24, -164),
            },
            new TextButton("buy", OnBuyButtonPressed, "BUY HEARTS", Tone.Orange, 252, 68, "heart")
            {
                Position = new(214, -164),
            },
        },
    };

    /// <summary>
    /// The constructor and _dialogLayer are private, so the template is made here, where the lambda
    /// may read the field.
    /// </summary>
    public static SceneObject Template() => DialogRoot.Of(new LevelFailedDialog(), dialog => dialog._dialogLayer);
}
