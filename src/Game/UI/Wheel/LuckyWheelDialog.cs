/*
 * Runs a turn of the wheel from ticket to payout. Spin takes a ticket, draws a segment and starts
 * the animation; EndTurn keeps the prize in _config and shows the claim card; Claim or ClaimDouble
 * leads to ShowResult, which empties _config and plays the result; EndResult then pays. Beside
 * this, RefreshCountdown runs on a timer and offers a spin when the wait ends. _spinning and the
 * result layer's activity together block closing and a new spin.
 */
namespace App;

/// <summary>How the lucky wheel was left.</summary>
public enum LuckyWheelDialogResult
{
    Cancel,
}

/// <summary>The lucky wheel: a ticket buys a turn, whose prize is claimed once or, for an ad, twice.</summary>
public sealed partial class LuckyWheelDialog : Dialog<LuckyWheelDialogResult>
{
    [Inject] private readonly IAdsManager _adsManager = null!;
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly ILuckyWheelManager _luckyWheelManager = null!;
    [Inject] private readonly IShopBoosterManager _shopBoosterManager = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;
    private readonly WeightedRandomList<int> _randomItemWeight = new();
    private bool _spinning;
    /// <summary>
    /// Whether the last refresh found the wait over. It lets RefreshCountdown act on the change
    /// only.
    /// </summary>
    private bool _isTimeOut;

    // The prize that has been won and not yet claimed.
    private Config? _config;

    public bool EnableSpinButtonLayer
    {
        get => _freeSpinLayer.IsActive;
        set => _freeSpinLayer.IsActive = value;
    }

    public bool EnableWatchAdsLayer
    {
        get => _watchAdsLayer.IsActive;
        set => _watchAdsLayer.IsActive = value;
    }

    /// <summary>Without the claim buttons the dialog offers a spin or, if none is available, an ad for one.</summary>
    public bool EnableClaimLayer
    {
        get => _claimLayer.IsActive;
        set
        {
            _claimLayer.IsActive = value;
            // The spin button is set first because the ad button depends on it. With value false
            // and no spin available, the spin button hides and the ad button shows; with value
            // true both hide.
            EnableSpinButtonLayer = !value && _luckyWheelManager.IsAvailable();
            EnableWatchAdsLayer = !value && !EnableSpinButtonLayer;
        }
    }

    public int TicketAmount
    {
        get => _ticketBar.Amount;
        set => _ticketBar.Amount = value;
    }

    // Leaving now would lose the ticket, or a prize that has been claimed.
    private bool IsBusy => _spinning || _resultLayer.IsActive;

    public void OnCloseButtonPressed()
    {
        // Checked before Press, so a refused close makes no click sound and is not reported.
        if (!IsBusy)
            this.Press("close", () => Hide(LuckyWheelDialogResult.Cancel));
    }

    public void OnSpinButtonPressed() => this.Press("spin", Spin);

    public void OnClaimButtonPressed() => this.Press("claim", Claim);

    public void OnWatchAdsX2RewardButtonPressed() => this.Press("watch_ads_x2_reward", ClaimDouble);

    public void OnWatchAdsGetTicketButtonPressed() => this.Press("watch_ads_get_ticket", EarnTicket);

    public void OnLuckyWheelShopPressed() => this.Press("shop", () => ShowTicketShop(true));

    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "lucky_wheel_dialog", initialScale: 0.8f);
        // The index is the entry, so a draw names a segment directly.
        foreach (var (i, config) in Config.All.Index())
            _randomItemWeight.AddEntry(i, config.Weight);
        RefreshCountdown();
        // Comes after the refresh, which may have offered a spin, so that IsAvailable has the last
        // word on which button opens the dialog.
        EnableClaimLayer = false;
        Object.Every(1, RefreshCountdown);
        _ticketBar.PlusPressedCallback = OnLuckyWheelShopPressed;
        _shopTicketLayer.CloseCallback = CloseTicketShop;
        TicketAmount = _storeManager.GetBalance(StoreItemId.LuckyWheelTicket);
    }

    private void RefreshCountdown()
    {
        var seconds = _luckyWheelManager.GetRemainingTime();
        _remainTimeText.Text = seconds > 0 ? $"FREE SPIN IN {TimeHelper.GetTimeString(seconds)}" : "";
        // Offers a spin once per wait: for remaining times 2, 1, 0, 0 only the first 0 does so.
        // Repeating it each time would bring the spin button back over whatever has replaced it.
        if (seconds <= 0 && !_isTimeOut)
            OfferSpin();
        _isTimeOut = seconds <= 0;
    }

    private void OfferSpin() => (EnableSpinButtonLayer, EnableWatchAdsLayer) = (true, false);

    private void ShowTicketShop(bool show) => (_shopTicketLayer.IsActive, _spinLayer.IsActive) = (show, !show);

    private void CloseTicketShop()
    {
        ShowTicketShop(false);
        // The ad button is showing only when no spin was on offer, so tickets bought in the shop
        // can turn it into a spin without disturbing a prize that waits to be claimed.
        if (EnableWatchAdsLayer && _luckyWheelManager.IsAvailable())
            OfferSpin();
    }

    private void Spin()
    {
        // IsBusy is tested first, so a second press during a turn takes no ticket.
        if (IsBusy || !_storeManager.TryRemoveBalance(StoreItemId.LuckyWheelTicket, 1))
            return;

        // Recorded with its ticket, so that a game that is left during the turn comes back to a countdown.
        _luckyWheelManager.EarnReward();
        RefreshCountdown();
        // Sets _claimLayer directly, because EnableClaimLayer = false would switch one of the two
        // buttons on again. It follows the refresh, which may offer a spin.
        _claimLayer.IsActive = EnableSpinButtonLayer = EnableWatchAdsLayer = false;
        _goodLuckText.IsActive = _spinning = true;
        // The prize is settled before the wheel moves; the animation only travels to it.
        var segment = _randomItemWeight.GetRandom();
        _wheel.TurnTo(segment).OnComplete(() => EndTurn(Config.All[segment]));
    }

    private void EndTurn(Config config)
    {
        _goodLuckText.IsActive = _spinning = false;
        // Set before the claim buttons appear, as ShowResult does nothing without it.
        _config = config;
        _prize.Show(config);
        EnableClaimLayer = true;
        _luckyWheelManager.EarnReward();
    }

    private async Task Claim()
    {
        await _adsManager.ShowInterstitialAd();
        ShowResult(multiplier: 1);
    }

    private async Task ClaimDouble()
    {
        // If the ad does not pay, _config and the claim card stay, and the player can still claim
        // the single prize.
        if (await Steps.EarnByAd(Object, StoreItemId.AdTicketBonus))
            ShowResult(multiplier: 2);
    }

    private async Task EarnTicket()
    {
        if (await Steps.EarnByAd(Object, StoreItemId.AdTicketFree))
            OfferSpin();
    }

    private void ShowResult(int multiplier)
    {
        // Of two claims that were under way together, only the first is paid.
        if (_config is not { } config)
            return;
        _config = null;
        _audioManager.PlaySound(Audio.Rewarded);
        EnableClaimLayer = false;
        // The line above may have offered a spin, which has to wait until the result has played.
        // EndResult makes the offer again.
        EnableSpinButtonLayer = false;
        var amount = Amounts.Multiply(config.Amount, multiplier);
        // Play returns the delay after which EndResult pays the prize.
        Object.After(_resultLayer.Play(config, multiplier), () => EndResult(config.Type, amount));
        _luckyWheelManager.EarnReward();
    }

    private void EndResult(RewardType type, int amount)
    {
        if (!IsActive)
            return;
        _resultLayer.IsActive = false;
        // Gems and gold must be caught here, since BoosterOf throws for them. A new reward type
        // needs a case in one of the two places.
        if (type is RewardType.Gem or RewardType.Gold)
            _storeManager.AddBalance(type == RewardType.Gem ? StoreItemId.Gem : StoreItemId.Gold, amount);
        else
            _shopBoosterManager.BuyBooster(BoosterOf(type), amount);
        EnableClaimLayer = false;
    }

    private static BoosterType BoosterOf(RewardType type) => type switch
    {
        RewardType.Heart => BoosterType.Heart,
        RewardType.ThroughBomb => BoosterType.ThroughBomb,
        RewardType.Shield => BoosterType.Shield,
        RewardType.ThroughSoftBlock => BoosterType.ThroughSoftBlock,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
