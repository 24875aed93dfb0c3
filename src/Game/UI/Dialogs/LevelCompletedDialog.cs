namespace App;

/// <summary>Which reward the player took for a level; it has been granted already.</summary>
public enum LevelCompletedDialogResult
{
    DoubleReward,
    NormalReward,
    NoReward,
}

/// <summary>Celebrates a won level and grants its reward: doubled for an ad, plain, or not at all.</summary>
public sealed partial class LevelCompletedDialog : Dialog<LevelCompletedDialogResult>
{
    public const int REWARD_GOLD = 100;
    public const int REWARD_GEM = 10;

    [Inject] private readonly IShopBoosterManager _shopBoosterManager = null!;
    [Inject] private readonly IStoreManager _storeManager = null!;

    /// <summary>The level's index, from 0.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    public bool IsMapBoss
    {
        get;
        set
        {
            field = value;
            UpdateDisplay();
        }
    }

    private static BoosterType[] BossBoosters =>
        [BoosterType.Heart, BoosterType.Shield, BoosterType.ThroughBomb, BoosterType.ThroughSoftBlock];

    public void OnAdsButtonPressed() => this.Press("ads", ClaimDouble);

    public void OnRejectButtonPressed() => this.Press("reject", Claim);

    public void OnNextButtonPressed() => this.Press("next", () => Hide(LevelCompletedDialogResult.NoReward));

    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "level_completed_dialog");
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        var (stage, level) = LevelCatalog.NumbersOf(Level);
        _dialogLayer.Ribbon.Title.Text = IsMapBoss ? "STAGE COMPLETE" : "LEVEL COMPLETE";
        _contentTxt.Text = IsMapBoss ? $"{stage}" : $"{stage}-{level}";
        _rewardBossLayer.IsActive = IsMapBoss;
        _rewardNormalLayer.IsActive = !IsMapBoss;
    }

    private Task Claim()
    {
        EarnReward(1);
        return Hide(LevelCompletedDialogResult.NormalReward);
    }

    private async Task ClaimDouble()
    {
        // The card goes for good once the ad has paid, so that the player goes from the ad straight to the reward.
        if (!await Steps.EarnByAd(Object, StoreItemId.AdCompleteBonus, _dialogLayer))
            return;

        EarnReward(2);
        await Hide(LevelCompletedDialogResult.DoubleReward);
    }

    private void EarnReward(int multiplier)
    {
        _storeManager.AddBalance(StoreItemId.Gold, REWARD_GOLD * multiplier);
        _storeManager.AddBalance(StoreItemId.Gem, REWARD_GEM * multiplier);
        if (!IsMapBoss)
            return;

        foreach (var booster in BossBoosters)
            _shopBoosterManager.BuyBooster(booster, multiplier);
    }
}
