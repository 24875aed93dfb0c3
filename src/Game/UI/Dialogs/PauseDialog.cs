/*
 * Handles the choices of the pause dialog. Continue, close, restart and menu hide it with a
 * result, while the audio, help and shop buttons act without calling Hide. The audio state shown
 * is kept in the widgets: each property reads its "on" button and sets the pair to opposite
 * values.
 */
namespace App;

/// <summary>What the player chose in the pause dialog.</summary>
public enum PauseDialogResult
{
    Continue,
    Restart,
    GoToMenu,
}

/// <summary>Covers a paused level: go on, restart or leave, with audio switches, help and the shop.</summary>
public sealed partial class PauseDialog : Dialog<PauseDialogResult>
{
    [Inject] private readonly IAudioManager _audioManager = null!;

    public static string URL_HELP => LinkSettings.Current.Help;

    public bool IsMusicEnabled
    {
        get => _musicOn.IsActive;
        // Sets both buttons at once, so that exactly one of them is active after any assignment.
        set => (_musicOn.IsActive, _musicOff.IsActive) = (value, !value);
    }

    public bool IsSoundEnabled
    {
        get => _soundOn.IsActive;
        set => (_soundOn.IsActive, _soundOff.IsActive) = (value, !value);
    }

    public void OnCloseButtonPressed() => this.Press("close", () => Hide(PauseDialogResult.Continue));

    public void OnContinueButtonPressed() => this.Press("continue", () => Hide(PauseDialogResult.Continue));

    public void OnReplayButtonPressed() => this.Press("replay", () => Hide(PauseDialogResult.Restart));

    public void OnMenuButtonPressed() => this.Press("menu", () => Hide(PauseDialogResult.GoToMenu));

    /// <summary>
    /// Shows the state that the audio manager returns instead of flipping the button itself, so the
    /// display follows the manager.
    /// </summary>
    public void OnSoundButtonPressed() => this.Press("sound", () => IsSoundEnabled = _audioManager.ToggleSound());

    public void OnMusicButtonPressed() => this.Press("music", () => IsMusicEnabled = _audioManager.ToggleMusic());

    public void OnQuestionButtonPressed() => this.Press("question", () => Host.Current.Links.Open(URL_HELP));

    public void OnShopButtonPressed() => this.Press("shop", () => ShopDialog.Open(Object, ShopDialog.TabType.Gold));

    /// <summary>
    /// Copies the manager's current settings into the button pairs, as the toggles update them only
    /// on a press.
    /// </summary>
    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "pause_dialog");
        IsMusicEnabled = _audioManager.IsMusicEnabled;
        IsSoundEnabled = _audioManager.IsSoundEnabled;
    }
}
