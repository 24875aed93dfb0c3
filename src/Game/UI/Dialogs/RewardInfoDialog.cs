/*
 * Announces a reward for a fixed time and then hides itself, with no button to press. Announce
 * opens it and sets Type, which picks the message, and Update counts the time until DISPLAY_TIME
 * is reached.
 */
namespace App;

/// <summary>Shows which reward has just been granted, and closes by itself.</summary>
public sealed partial class RewardInfoDialog : Dialog, IUpdatable
{
    public const float DISPLAY_TIME = 1.5f;

    private float _elapsed;

    /// <summary>The reward to announce.</summary>
    public enum DialogType
    {
        RewardCoin,
        RewardGem,
        RewardReviveByWatchAds,
        RewardReviveByCoin,
        RewardLevelCompleteNormal,
        RewardLevelCompleteX2Reward,
    }

    public DialogType Type
    {
        get;
        set
        {
            field = value;
            // Visits all layers, so the message shown before is turned off as well.
            foreach (var (type, layer) in _contentLayers)
                layer.IsActive = type == value;
        }
    }

    /// <summary>Opens the dialog and waits until it has closed.</summary>
    public static Task Announce(SceneObject parent, DialogType type) =>
        Steps.RunDialog<RewardInfoDialog>(parent, dialog => dialog.Type = type);

    void IUpdatable.Update(float delta)
    {
        // Time counts only while the dialog is active. With steps of 0.5, the third active update
        // reaches 1.5 and hides it.
        if (!IsActive)
            return;

        _elapsed += delta;
        if (_elapsed >= DISPLAY_TIME)
            Hide().Forget();
    }

    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "reward_info_dialog");
        // Overwrites any Type set before Awake, so callers must set theirs afterwards.
        Type = DialogType.RewardCoin;
    }

    private readonly record struct MapTypeLayer(DialogType Type, Widget Layer);
}
