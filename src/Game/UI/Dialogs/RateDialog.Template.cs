/*
 * Builds the rating panel: a greeting with the hero, a row of five star buttons, and the button
 * that sends the rating. A star press sets Stars, whose setter swaps the pictures and recolours
 * the rate button. The tree starts with empty stars and a grey button, which matches Stars at 0,
 * so Awake has nothing to set.
 */
namespace App;

public sealed partial class RateDialog
{
    private const float StarSize = 88;

    private readonly Sprite _onSprite = Icon.Picture("star");
    private readonly Sprite _offSprite = Icon.Picture("star-empty");
    /// <summary>
    /// The icons are kept apart from the buttons around them so that the Stars setter can swap
    /// their sprites. A rating of 3 fills indexes 0 to 2.
    /// </summary>
    private readonly Icon[] _starImages = [.. Enumerable.Range(0, 5).Select(_ => new Icon("star-empty", StarSize))];
    private readonly Panel _dialogLayer;
    private readonly TextButton _rateButton;

    /// <summary>
    /// The star at index i reports i + 1, so the ratings are 1 to 5. Each lambda call has its own
    /// i, so every button keeps its own number. Centring on 2 puts the five at -200 to 200, side by
    /// side at a width of 100.
    /// </summary>
    private RateDialog() => _dialogLayer = new Panel("RATE US", 620, 550)
    {
        Children =
        {
            new Plate(PlateKind.Showcase, 520, 190)
            {
                Position = new(0, 114),
                Children =
                {
                    new Sunburst(180, Palette.Pink) { Position = new(-164, 0) },
                    new HeroFigure("Idle", 1) { Position = new(-164, -28) },
                    new Label("Having a blast?", TextStyles.Outlined(36) with { Color = Palette.Gold })
                    {
                        Size = new(330, 52),
                        Position = new(72, 36),
                    },
                    new Label("Tell us how you like\nCinder Maze!", TextStyles.Outlined(24))
                    {
                        Size = new(330, 72),
                        Position = new(72, -28),
                    },
                },
            },
            _starImages.Select((star, i) => new Button($"star-{i + 1}", () => OnStarButtonPressed(i + 1))
            {
                Size = new(100),
                Position = new((i - 2) * 100, -52),
                Children = { star },
            }),
            (_rateButton = new TextButton("rate", OnRateButtonPressed, "RATE", Tone.Grey, 300, 84)
            {
                Position = new(0, -172),
            }),
            new CloseButton(OnCloseButtonPressed),
        },
    };

    public static SceneObject Template() => DialogRoot.Of(new RateDialog(), dialog => dialog._dialogLayer);
}
