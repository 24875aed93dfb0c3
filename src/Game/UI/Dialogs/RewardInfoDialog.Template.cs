/*
 * Builds one message layer for each reward type, all stacked in the same place over a shared
 * sunburst and sparkles. Amounts are turned into text while the tree is built, taken from the
 * store and from the constants of the dialogs that grant the rewards. Each layer starts inactive,
 * and the Type setter turns on the one whose type matches.
 */
namespace App;

public sealed partial class RewardInfoDialog
{
    private readonly Widget _dialogLayer;
    /// <summary>
    /// Pairs each type with its message. A DialogType without an entry here would show only the
    /// background.
    /// </summary>
    private readonly MapTypeLayer[] _contentLayers;

    private RewardInfoDialog()
    {
        // The gains are needed while the messages are being built, so the store is resolved here
        // in the constructor.
        var store = ServiceLocator.Instance.Resolve<IStoreManager>();
        var (gold, gems) = (LevelCompletedDialog.REWARD_GOLD, LevelCompletedDialog.REWARD_GEM);
        _contentLayers =
        [
            new(DialogType.RewardCoin, Message(
                "YOU GOT GOLD!", ("gold-2", $"+{store.GetGain(StoreItemId.AdGoldNotEnough, StoreItemId.Gold)}"))),
            new(DialogType.RewardGem, Message(
                "YOU GOT GEMS!", ("gems-2", $"+{store.GetGain(StoreItemId.AdGemNotEnough, StoreItemId.Gem)}"))),
            new(DialogType.RewardReviveByWatchAds, Message(
                "REVIVED!", ("heart", $"+{LevelFailedDialog.HeartsForAd}"), ("clock", "FULL"))),
            new(DialogType.RewardReviveByCoin, Message("REVIVED!", ("heart", "GO!"))),
            new(DialogType.RewardLevelCompleteNormal, Message(
                "REWARD!", ("gold-1", $"+{gold}"), ("gems-1", $"+{gems}"))),
            new(DialogType.RewardLevelCompleteX2Reward, Message(
                "DOUBLE REWARD!", ("gold-4", $"+{2 * gold}"), ("gems-4", $"+{2 * gems}"))),
        ];
        // Must come after _contentLayers is assigned, because it takes its children from there.
        _dialogLayer = new Widget
        {
            Children =
            {
                new Sunburst(860, Palette.Gold.WithAlpha(0.75f)),
                new Sparkles(720, 420),
                _contentLayers.Select(entry => entry.Layer),
            },
        };
    }

    public static SceneObject Template() => DialogRoot.Of(new RewardInfoDialog(), dialog => dialog._dialogLayer);

    /// <summary>
    /// Centres any number of prizes: one sits at 0, two at -135 and 135. The 2f matters, since
    /// integer division would turn 1 / 2 into 0 and put two prizes at 0 and 270. Each prize pops in
    /// 0.12 later than the one before.
    /// </summary>
    private static Widget Message(string title, params (string Icon, string Amount)[] prizes) => new()
    {
        IsActive = false,
        Children =
        {
            new Ribbon(title, 580, Tone.Green) { Position = new(0, 180) },
            prizes.Select((prize, i) => new Widget
            {
                Position = new((i - (prizes.Length - 1) / 2f) * 270, 0),
                Components = { new PopIn(0.1f + 0.12f * i) },
                Children =
                {
                    new Icon(prize.Icon, 220) { Components = { new Bob() } },
                    new Label(prize.Amount, TextStyles.Outlined(64)) { Size = new(250, 90), Position = new(0, -140) },
                },
            }),
        },
    };
}
