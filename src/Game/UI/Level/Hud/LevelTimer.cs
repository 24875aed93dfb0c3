/*
 * Turns the remaining time, passed to Show as often as the caller likes, into a label that is
 * rewritten only when the whole second changes.
 */
namespace App;

/// <summary>The level's remaining time. Its last seconds are red, and announced by a sound.</summary>
public sealed class LevelTimer : Plate
{
    private const int WarningSeconds = 10;

    [Inject] private readonly IAudioManager _audioManager = null!;

    /// <summary>
    /// No time from 0 up truncates to -1, so the first one is drawn.
    /// </summary>
    private int _countDown = -1;

    public LevelTimer() : base(PlateKind.GoldPill, 136, 50) => TimeText = AddChild(new Label("", new TextStyle(32)));

    public Label TimeText { get; }

    public void Show(float remaining)
    {
        // Truncates, so 10.9 already counts as 10 and turns red.
        var seconds = (int)remaining;
        if (seconds == _countDown)
            return;

        _countDown = seconds;
        TimeText.Text = HudTexts.Time(seconds);
        TimeText.Color = seconds <= WarningSeconds ? new Color(1, 0, 0) : Color.White;
        if (seconds == WarningSeconds)
            _audioManager.PlaySound(Audio.Countdown);
    }

    protected override void Awake() => ServiceLocator.Instance.ResolveInjection(this);
}
