/*
 * Fills a panel with one card per ticket pack and sells them for gems. Awake reads each pack's
 * amount and price from the store and ties the card's press to Buy. A purchase that succeeds is
 * celebrated on the card; otherwise a dialog is awaited, which may lead on to the shop. Closing
 * only runs CloseCallback, so whoever made the panel has to take it away.
 */
namespace App;

/// <summary>The panel that takes the lucky wheel's place to sell its tickets for gems.</summary>
public sealed class ShopTicketLuckyWheelLayer : Widget
{
    private static readonly (string Id, string Icon)[] Packs =
    [
        (StoreItemId.LuckyWheelTicketPack0, "ticket"),
        (StoreItemId.LuckyWheelTicketPack1, "tickets-small"),
        (StoreItemId.LuckyWheelTicketPack2, "tickets-large"),
    ];

    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;
    private readonly Panel _panel;

    public ShopTicketLuckyWheelLayer() => _panel = AddChild(new Panel("TICKET SHOP", 910, 550, Tone.Purple)
    {
        Children =
        {
            new BalanceCounter(StoreItemId.LuckyWheelTicket, 190) { Position = new(-112, 176) },
            new BalanceCounter(StoreItemId.Gem, 190) { Position = new(122, 176) },
            new CloseButton(OnClosePressed, "close-tickets"),
        },
    });

    public Action? CloseCallback { get; set; }

    public void OnClosePressed()
    {
        Steps.PlayClick();
        CloseCallback?.Invoke();
    }

    protected override void Awake()
    {
        // Has to come before the loop, which already asks the store manager for gains and costs.
        ServiceLocator.Instance.ResolveInjection(this);
        foreach (var (i, (id, icon)) in Packs.Index())
        {
            // With three packs, i - 1 gives x positions of -276, 0 and 276, so the row is centred.
            var item = _panel.AddChild(new ShopLuckyWheelItem(id, icon)
            {
                Position = new Vector2((i - 1) * 276, -50),
                Amount = _storeManager.GetGains(id)[0].Amount,
                Price = $"{_storeManager.GetCosts(id)[0].Amount}",
            });
            // Set after construction because the callback needs the finished card to celebrate on.
            item.PressedCallback = () => Buy(id, item).Forget();
        }
    }

    private async Task Buy(string id, ShopCard card)
    {
        if (_storeManager.Purchase(id).Success)
        {
            _audioManager.PlaySound(Audio.Rewarded);
            card.Celebrate();
            return;
        }

        var canvas = FindInParents<Canvas>()!;
        var answer = await NotEnoughDialog.Ask(canvas, NotEnoughDialog.DialogType.NotEnoughGem);
        if (answer == NotEnoughDialogResult.GoToShop)
            await Steps.RunDialog<ShopDialog>(canvas);
    }
}
