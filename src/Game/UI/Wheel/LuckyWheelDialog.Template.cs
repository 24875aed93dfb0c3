/*
 * Lays out the lucky wheel dialog and keeps the widgets that its logic switches on and off. The
 * wheel and its panel form _spinLayer, which gives way to the ticket shop while that is open; the
 * result layer is a sibling of both. Inside the panel, the spin button, the ad button, the good
 * luck text and the claim card compete for the same area, so the logic has to keep them from
 * showing together.
 */
namespace App;

public sealed partial class LuckyWheelDialog
{
    /// <summary>
    /// Takes the segments in the order of Config.All. The index drawn in Spin refers to that same
    /// order, so the two must not be sorted apart.
    /// </summary>
    private readonly WheelView _wheel = new(Config.All) { Position = new(-280, 6) };
    private readonly LuckyWheelItem _prize = new(136) { Name = "prize", Position = new(0, 24) };
    private readonly WheelResultLayer _resultLayer = new();
    private readonly ShopTicketLuckyWheelLayer _shopTicketLayer = new() { IsActive = false };

    private readonly Label _remainTimeText = new("", TextStyles.Heading(26))
    {
        Size = new(400, 40),
        Position = new(0, -112),
    };

    private readonly CurrencyBar _ticketBar = new(StoreItemId.LuckyWheelTicket, "shop", 230, countSeconds: 0.4f)
    {
        Position = new(6, 198),
    };

    /// <summary>
    /// These are assigned in the constructor, since their buttons call instance methods that a
    /// field initializer cannot reach.
    /// </summary>
    private readonly Widget _freeSpinLayer;
    private readonly Widget _watchAdsLayer;
    private readonly Widget _claimLayer;

    /// <summary>
    /// Sits almost exactly where the main buttons are, and replaces them while the wheel turns.
    /// </summary>
    private readonly Widget _goodLuckText = new Label("GOOD LUCK!", TextStyles.Heading(44))
    {
        Size = new(380, 70),
        Position = new(0, -188),
        IsActive = false,
        Components = { new Pulse(1.08f, 0.7f) },
    };

    private readonly Widget _spinLayer;
    private readonly Widget _dialogLayer;

    private LuckyWheelDialog()
    {
        _freeSpinLayer = MainButton("spin", OnSpinButtonPressed, "SPIN", "ticket");
        _watchAdsLayer = MainButton("watch_ads_get_ticket", OnWatchAdsGetTicketButtonPressed, "FREE TICKET", "ad");
        // The card is 416 high and centred at -46, so it spans -254 to 162 in the panel. That
        // covers the main buttons, which span -238 to -142, and the teaser, which spans -84 to
        // 156.
        _claimLayer = ClaimCard();
        _spinLayer = new Widget
        {
            Children =
            {
                _wheel,
                new Panel("LUCKY WHEEL", 520, 590, Tone.Purple)
                {
                    Position = new(320, -24),
                    Children =
                    {
                        _ticketBar,
                        Teaser(),
                        _remainTimeText,
                        _goodLuckText,
                        _freeSpinLayer,
                        _watchAdsLayer,
                        _claimLayer,
                        new CloseButton(OnCloseButtonPressed),
                    },
                },
            },
        };
        // The result layer is kept outside _spinLayer, so hiding the wheel does not hide it too.
        _dialogLayer = new Widget { Anchor = Anchor.Fill, Children = { _spinLayer, _shopTicketLayer, _resultLayer } };
    }

    public static SceneObject Template() => DialogRoot.Of(new LuckyWheelDialog(), dialog => dialog._dialogLayer);

    /// <summary>
    /// Both main buttons get the same size and place, so only one of them should be active at a
    /// time.
    /// </summary>
    private static TextButton MainButton(string name, Action onClick, string text, string icon) =>
        new(name, onClick, text, Tone.Green, 360, 96, icon) { Position = new(0, -190), Components = { new Pulse() } };

    private static Spotlight Teaser() => new(430, 240)
    {
        Position = new(0, 36),
        Children =
        {
            new Icon("gold-2", 140) { Position = new(-128, 8) },
            new Icon("gems-2", 140) { Position = new(128, 8) },
            new Icon("gift", 150) { Position = new(0, 26), Components = { new Bob(6) } },
            new Label("Every spin wins a prize!", TextStyles.Outlined(26)) { Position = new(0, -84) },
        },
    };

    // It lies over the teaser, the countdown and the other buttons, so that a prize is all there is to decide on.
    private Plate ClaimCard() => new(PlateKind.Card, 452, 416)
    {
        Position = new(0, -46),
        BlocksPointer = true,
        Children =
        {
            new Spotlight(424, 270)
            {
                // At 270 high this spans -77 to 193 on the card, which leaves a gap of 21 above
                // the claim buttons, whose top edge is at -98.
                Position = new(0, 58),
                Children =
                {
                    new Label("YOUR PRIZE", TextStyles.Outlined(30) with { Color = Palette.Gold })
                    {
                        Size = new(380, 44),
                        Position = new(0, 104),
                    },
                    new Widget { Position = new(0, -16), Children = { _prize }, Components = { new Pulse(1.06f) } },
                },
            },
            new TextButton("claim", OnClaimButtonPressed, "CLAIM", Tone.Blue, 160, 84) { Position = new(-132, -140) },
            new TextButton(
                "watch_ads_x2_reward", OnWatchAdsX2RewardButtonPressed, "CLAIM x2", Tone.Green, 250, 84, "ad")
            {
                Position = new(86, -140),
                Components = { new Pulse() },
            },
        },
    };
}
