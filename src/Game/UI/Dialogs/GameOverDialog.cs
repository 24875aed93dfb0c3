namespace App;

/// <summary>Where the player goes from a level that is lost for good.</summary>
public enum GameOverDialogResult
{
    Restart,
    Return,
}

/// <summary>Ends a lost level with a restart or the way out, and a turn of the lucky wheel for comfort.</summary>
public sealed partial class GameOverDialog : Dialog<GameOverDialogResult>
{
    [Inject] private readonly ILuckyWheelManager _luckyWheelManager = null!;

    /// <summary>Whether the wheel's button carries the ad mark, and so costs an ad.</summary>
    public bool EnableIconAds
    {
        get => _iconAds.IsActive;
        set => _iconAds.IsActive = value;
    }

    public void OnRestartButtonPressed() => this.Press("restart", () => Hide(GameOverDialogResult.Restart));

    public void OnReturnButtonPressed() => this.Press("return", () => Hide(GameOverDialogResult.Return));

    public void OnButtonLuckyWheelPressed() => this.Press("ads", OfferWheel);

    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "game_over_dialog");
        EnableIconAds = !_luckyWheelManager.IsAvailable();
    }

    private async Task OfferWheel()
    {
        if (!EnableIconAds)
        {
            await Steps.RunDialog<LuckyWheelDialog>(Object);
            EnableIconAds = !_luckyWheelManager.IsAvailable();
        }
        else if (await Steps.EarnByAd(Object, StoreItemId.AdTicketGameOver))
        {
            await Steps.RunDialog<LuckyWheelDialog>(Object);
        }
    }
}
