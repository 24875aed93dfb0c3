namespace App;

/// <summary>How the player answered a lack of gold or gems.</summary>
public enum NotEnoughDialogResult
{
    Close,
    GoToShop,

    /// <summary>An ad has been watched and its reward granted.</summary>
    WatchAds,
}

/// <summary>Says that gold or gems are lacking, and offers the shop or some for an ad.</summary>
public sealed partial class NotEnoughDialog : Dialog<NotEnoughDialogResult>
{
    [Inject] private readonly IAudioManager _audioManager = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    /// <summary>The currency that is lacking.</summary>
    public enum DialogType
    {
        NotEnoughCoin,
        NotEnoughGem,
    }

    public DialogType Type
    {
        get;
        set
        {
            field = value;
            _coinLayer.IsActive = value == DialogType.NotEnoughCoin;
            _gemLayer.IsActive = value == DialogType.NotEnoughGem;
        }
    }

    /// <summary>Opens the dialog and waits for the player's answer.</summary>
    public static async Task<NotEnoughDialogResult> Ask(SceneObject parent, DialogType type) =>
        (await Steps.RunDialog<NotEnoughDialog>(parent, dialog => dialog.Type = type)).Result;

    public void OnCloseButtonPressed() => this.Press("close", () => Hide(NotEnoughDialogResult.Close));

    public void OnShopButtonPressed() => this.Press("shop", () => Hide(NotEnoughDialogResult.GoToShop));

    public void OnWatchAdsButtonPressed() => this.Press("ads", EarnByAd);

    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "not_enough_dialog");
        _audioManager.PlaySound(Audio.NotEnoughCoinGem);
        _coinText.Text = $"+{_storeManager.GetGain(StoreItemId.AdGoldNotEnough, StoreItemId.Gold)}";
        _gemText.Text = $"+{_storeManager.GetGain(StoreItemId.AdGemNotEnough, StoreItemId.Gem)}";
        Type = DialogType.NotEnoughCoin;
    }

    private async Task EarnByAd()
    {
        var reward = Type == DialogType.NotEnoughCoin ? StoreItemId.AdGoldNotEnough : StoreItemId.AdGemNotEnough;
        if (await Steps.EarnByAd(Object, reward))
            await Hide(NotEnoughDialogResult.WatchAds);
    }
}
