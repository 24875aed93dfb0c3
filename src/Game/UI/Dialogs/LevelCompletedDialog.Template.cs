/*
 * Builds the widget tree of the level-won dialog and wraps it for showing. The private constructor
 * creates the whole tree and keeps hold of the parts that depend on the level: the title label and
 * two reward layers that share one spot. UpdateDisplay fills the label and turns one layer on,
 * whenever Level or IsMapBoss is set and once in Awake. The buttons lead to the press handlers,
 * which grant the reward where there is one and hide the dialog with the matching result.
 */
namespace App;

public sealed partial class LevelCompletedDialog
{
    private readonly Panel _dialogLayer;
    private readonly Label _contentTxt;
    private readonly Widget _rewardNormalLayer;
    /// <summary>
    /// Holds one card per entry of BossBoosters. It sits at the same position as
    /// _rewardNormalLayer, so the two must not be active together.
    /// </summary>
    private readonly Widget _rewardBossLayer;

    /// <summary>
    /// The fields are assigned in the middle of the initializer, so UpdateDisplay may run only once
    /// the constructor has finished. The booster cards are centred by i - 1.5, which suits exactly
    /// four: they land at -141, -47, 47 and 141.
    /// </summary>
    private LevelCompletedDialog() => _dialogLayer = new Panel("", 760, 520)
    {
        Position = new(0, 14),
        Children =
        {
            new Spotlight(270, 290)
            {
                Position = new(-195, 46),
                Children =
                {
                    new HeroFigure("Jumping", 1.1f) { Position = new(0, -16) },
                    (_contentTxt = new Label("", TextStyles.Outlined(52) with { Color = Palette.Gold })
                    {
                        Size = new(220, 70),
                        Position = new(0, -106),
                    }),
                },
            },
            new RewardCard("coin", $"{REWARD_GOLD}", 180)
            {
                Position = new(50, 101),
                Components = { new PopIn(0.25f) },
            },
            new RewardCard("gem", $"{REWARD_GEM}", 180) { Position = new(240, 101), Components = { new PopIn(0.4f) } },
            (_rewardNormalLayer = new Plate(PlateKind.Card, 370, 96)
            {
                Position = new(145, -51),
                Children =
                {
                    new Icon("gift", 66) { Position = new(-132, -2) },
                    new Label("Watch a short ad to double your reward!", TextStyles.Body(22))
                    {
                        Size = new(260, 76),
                        Position = new(40, 0),
                    },
                },
            }),
            (_rewardBossLayer = new Widget
            {
                Position = new(145, -51),
                Children =
                {
                    BossBoosters.Select((booster, i) => new RewardCard(Icon.NameOf(booster), "+1", 88)
                    {
                        Position = new((i - 1.5f) * 94, 0),
                        Components = { new PopIn(0.55f + 0.08f * i) },
                    }),
                },
            }),
            new TextButton("reject", OnRejectButtonPressed, "CLAIM", Tone.Blue, 270, 84)
            {
                Position = new(-195, -162),
                Shortcut = Key.Enter,
            },
            new TextButton("ads", OnAdsButtonPressed, "CLAIM x2", Tone.Green, 360, 84, "ad")
            {
                Position = new(145, -162),
                Components = { new Pulse(1.03f) },
            },
            new TextButton("next", OnNextButtonPressed, "SKIP REWARD", Tone.Grey, 210, 50) { Position = new(0, -300) },
        },
    };

    /// <summary>
    /// Calls the DialogRoot constructor directly, since confetti has to be added to the root's
    /// Backdrop.
    /// </summary>
    public static SceneObject Template()
    {
        var dialog = new LevelCompletedDialog();
        return new DialogRoot(dialog, dialog._dialogLayer) { Backdrop = { Children = { new Confetti() } } };
    }
}
