/*
 * Builds the look of the free skin dialog: a hero on a pedestal above a refusal and an ad button.
 * Template creates the dialog, the constructor fills its panel, and DialogRoot puts that panel
 * over the backdrop. The outfit is not chosen here; it arrives when the opener sets Skin.
 */
namespace App;

public sealed partial class FreeSkinDialog
{
    /// <summary>
    /// Held in a field because the setter of Skin dresses this rig after the dialog is built.
    /// </summary>
    private readonly RigView _animation = new("hero", "Idle") { Position = new(0, -22), Scale = new(1.5f) };
    private readonly Panel _dialogLayer;

    /// <summary>
    /// Both buttons are bound to instance methods, so the panel has to be made in the constructor.
    /// </summary>
    private FreeSkinDialog() => _dialogLayer = new Panel("NEW OUTFIT!", 640, 610, Tone.Purple)
    {
        Behind = { Children = { new Sunburst(1300, Palette.Pink.WithAlpha(0.6f)) } },
        Children =
        {
            new Spotlight(540, 330)
            {
                Position = new(0, 74),
                Children =
                {
                    new Image("ui/pedestal") { Position = new(0, -104) },
                    _animation,
                    new Plate(PlateKind.Badge, 120, 50)
                    {
                        Position = new(186, 112),
                        Rotation = -12,
                        Components = { new Pulse(1.1f) },
                        Children = { new Label("FREE", TextStyles.Outlined(30)) },
                    },
                },
            },
            new Label("Watch a short ad and it is yours to keep!", TextStyles.Body())
            {
                Size = new(540, 40),
                Position = new(0, -124),
            },
            new TextButton("skip", OnSkipButtonPressed, "NO THANKS", Tone.Blue, 250, 84) { Position = new(-145, -204) },
            new TextButton("ads", OnAdsButtonPressed, "GET IT", Tone.Green, 270, 84, "ad")
            {
                Position = new(135, -204),
                Components = { new Pulse() },
            },
        },
    };

    public static SceneObject Template() => DialogRoot.Of(new FreeSkinDialog(), dialog => dialog._dialogLayer);
}
