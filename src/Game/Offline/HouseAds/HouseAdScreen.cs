/*
 * Fills the screen with an ad's scene, ribbon and footer. The constructor builds it all, and from
 * then on a timeline or a click drives it. _action is the slot at the footer's right: plain
 * formats get the closing button there at once, rewarded ones first the countdown and then the
 * button. Both buttons run _close, which goes through CoverCanvas.Close, so the screen is
 * destroyed before onClosed runs.
 */
namespace App;

/// <summary>A full-screen house ad. A rewarded one counts down to its reward; any can be closed at any time.</summary>
public sealed class HouseAdScreen : CoverCanvas
{
    public const string CloseName = "ad-close";
    public const string ContinueName = "ad-continue";
    public const int RewardSeconds = 5;

    private const float FooterHeight = 116;
    private const float ActionWidth = 300;
    private const float Margin = 28;

    private readonly Action _close;
    private readonly Widget _action = new()
    {
        Anchor = Anchor.Right,
        Size = new Vector2(ActionWidth, FooterHeight),
        Position = new Vector2(-Margin, -2),
    };

    public HouseAdScreen(HouseAd ad, AdFormat format, Action onReward, Action onClosed)
    {
        Format = format;
        _close = () => Close(onClosed);
        var progress = Image.Solid(Palette.Gold);
        Children.Add(
        [
            new Backdrop(ad.Theme),
            ad.CreateScene(),
            new Ribbon(ad.Headline, 760, ad.Tone) { Position = new Vector2(0, 272), Components = { new PopIn() } },
            Footer(ad.Tagline, progress),
            HouseAdCards.Tag(44, Margin),
            new CloseButton(_close, CloseName) { Position = new Vector2(-Margin - 28, -Margin - 28) },
        ]);

        if (format is AdFormat.Rewarded or AdFormat.RewardedInterstitial)
            CountDown(progress, onReward);
        else
            Offer(format == AdFormat.AppOpen ? "BACK TO GAME" : "CONTINUE", icon: null);
    }

    public AdFormat Format { get; }

    private Image Footer(string tagline, Image progress)
    {
        var track = Image.Solid(Color.Black.WithAlpha(0.6f));
        (track.Anchor, track.Size) = (Anchor.TopEdge, new Vector2(0, 8));
        // Pivoted at its left edge, the bar grows to the right when CountDown scales it.
        track.AddChild(progress).Pivot = Anchor.Left.Min;

        var footer = Image.Solid(Palette.Outline);
        (footer.Anchor, footer.Size) = (Anchor.BottomEdge, new Vector2(0, FooterHeight));
        footer.Children.Add(
        [
            track,
            new Label(tagline, new TextStyle(30) { Align = TextAlign.Left, Weight = FontWeight.Bold, Wraps = true })
            {
                // The width leaves 412 free: 300 for the action and four margins of 28.
                Anchor = Anchor.Left,
                Size = new Vector2(ReferenceWidth - ActionWidth - 4 * Margin, FooterHeight - Margin),
                Position = new Vector2(Margin * 1.5f, -2),
            },
            _action,
        ]);
        return footer;
    }

    private void CountDown(Image progress, Action onReward)
    {
        var counter = new Label("", TextStyles.Outlined(30) with { Color = Palette.Gold })
        {
            Size = new Vector2(220, 40),
            Position = new Vector2(40, 14),
        };
        var waiting = _action.AddChild(new Widget
        {
            Children =
            {
                new Icon("gift", 72) { Position = new Vector2(-116, 0), Components = { new Pulse(1.12f, 1) } },
                counter,
                new Label("Close now and lose it", new TextStyle(20) { Weight = FontWeight.Bold })
                {
                    Size = new Vector2(230, 28),
                    Position = new Vector2(40, -20),
                },
            },
        });

        // Starts with no width and fills at an even pace over the same five seconds as the
        // timeline, so bar and counter end together.
        progress.Scale = Vector2.UnitY;
        progress.ScaleTo(1, RewardSeconds, Ease.Linear);
        var timeline = this.Sequence();
        // Counts 5, 4, 3, 2, 1 with a second after each, so the reward falls due five seconds
        // after the start.
        foreach (var left in Enumerable.Range(1, RewardSeconds).Reverse())
            timeline.Call(() => counter.Text = FormattableString.Invariant($"Reward in {left}")).Wait(1);
        timeline.Call(() =>
        {
            // The waiting widget sits in the same slot as the button, so it has to go first.
            waiting.Destroy();
            progress.Color = Palette.Green;
            Offer("COLLECT", "gift");
            AddChild(new Confetti());
            // The reward is given here and not on a click, as the button only closes. Closing
            // earlier destroys the screen that the timeline belongs to, which forfeits the reward.
            onReward();
        });
    }

    /// <summary>
    /// Until this runs, a rewarded ad has no button for Enter, and only the close button ends it.
    /// </summary>
    private void Offer(string text, string? icon) => _action.AddChild(
        new TextButton(ContinueName, _close, text, Tone.Green, ActionWidth, icon: icon)
        {
            Shortcut = Key.Enter,
            Components = { new Pulse() },
        });
}
