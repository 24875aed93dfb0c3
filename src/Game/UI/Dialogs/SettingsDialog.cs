/*
 * Connects the settings panel to the audio manager, the link opener and the platform's version.
 * The switch properties keep no state of their own but read and write the switch images, which
 * Awake fills from the audio manager. Each audio press then shows the state that the manager
 * returns. Only the close button hides the dialog; links open with it still up.
 */
namespace App;

/// <summary>The one way in which the settings dialog ends.</summary>
public enum SettingsDialogResult
{
    Close,
}

/// <summary>The audio switches, the links to the game's pages, and its version.</summary>
public sealed partial class SettingsDialog : Dialog<SettingsDialogResult>
{
    [Inject] private readonly IAudioManager _audioManager = null!;

    /// <summary>
    /// Read from LinkSettings.Current on each access, as are the other addresses, so a change of
    /// settings applies to the next press.
    /// </summary>
    public static string URL_POLICY => LinkSettings.Current.Policy;

    public static string URL_FACEBOOK => LinkSettings.Current.Facebook;

    public static string URL_TWITTER => LinkSettings.Current.Twitter;

    public static string URL_TIKTOK => LinkSettings.Current.TikTok;

    public bool IsMusicEnabled
    {
        get => _musicImage.IsOn;
        set => _musicImage.IsOn = value;
    }

    public bool IsSoundEnabled
    {
        get => _soundImage.IsOn;
        set => _soundImage.IsOn = value;
    }

    /// <summary>
    /// Changes only the picture; setting it does not reach any service.
    /// </summary>
    public bool IsNotificationEnabled
    {
        get => _notificationImage.IsOn;
        set => _notificationImage.IsOn = value;
    }

    public void OnCloseButtonPressed() => this.Press("close", () => Hide(SettingsDialogResult.Close));

    /// <summary>
    /// Takes the new state from the manager's answer, so the switch cannot drift from the real
    /// setting.
    /// </summary>
    public void OnMusicButtonPressed() => this.Press("music", () => IsMusicEnabled = _audioManager.ToggleMusic());

    public void OnSoundButtonPressed() => this.Press("sound", () => IsSoundEnabled = _audioManager.ToggleSound());

    /// <summary>
    /// Passes only the button's name and no action, so the press leaves IsNotificationEnabled as it
    /// is. The language button works the same way.
    /// </summary>
    public void OnNotificationButtonPressed() => this.Press("notification");

    public void OnLanguageButtonPressed() => this.Press("language");

    public void OnPolicyButtonPressed() => this.Press("policy", () => Host.Current.Links.Open(URL_POLICY));

    public void OnFacebookButtonPressed() => this.Press("facebook", () => Host.Current.Links.Open(URL_FACEBOOK));

    public void OnTwitterButtonPressed() => this.Press("twitter", () => Host.Current.Links.Open(URL_TWITTER));

    public void OnTikTokButtonPressed() => this.Press("tiktok", () => Host.Current.Links.Open(URL_TIKTOK));

    /// <summary>
    /// Without the two assignments the switches would show their initial state until first pressed,
    /// whatever the manager's settings.
    /// </summary>
    protected override void Awake()
    {
        this.SetUp(_dialogLayer, "settings_dialog");
        IsMusicEnabled = _audioManager.IsMusicEnabled;
        IsSoundEnabled = _audioManager.IsSoundEnabled;
        _versionText.Text = $"Version {Platform.GetVersionName()} Build {Platform.GetVersionCode()}";
    }
}
