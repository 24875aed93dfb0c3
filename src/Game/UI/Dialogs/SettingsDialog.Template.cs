/*
 * Builds the settings panel from three kinds of item: two large audio switches, two dimmed entries
 * with a lock, and four round links. The helper methods fix the size and row of each kind, and the
 * caller gives the column, icon and handler. Widgets that show a state are created as fields and
 * passed into the helpers, so that the dialog's properties can change them later.
 */
namespace App;

public sealed partial class SettingsDialog
{
    /// <summary>
    /// The distance of each column from the centre. Items 336 wide at -176 and 176 leave a gap of
    /// 16 between them.
    /// </summary>
    private const float Column = 176;

    private readonly SwitchImage _musicImage = new();
    private readonly SwitchImage _soundImage = new();
    /// <summary>
    /// Given its own size to fit the 60 by 40 holder that Locked puts around its state widget.
    /// </summary>
    private readonly SwitchImage _notificationImage = new() { Size = new(60, 32) };
    private readonly Label _languageText = new("EN", TextStyles.Heading(24));
    /// <summary>
    /// Empty until Awake writes the version and build into it.
    /// </summary>
    private readonly Label _versionText = new("", TextStyles.Body(20) with { Color = Palette.FaintInk })
    {
        Size = new(500, 30),
        Position = new(0, -196),
    };

    private readonly Panel _dialogLayer;

    private SettingsDialog() => _dialogLayer = new Panel("SETTINGS", 780, 520, Tone.Blue)
    {
        Children =
        {
            Switch(-Column, "music", OnMusicButtonPressed, "Music", _musicImage),
            Switch(Column, "sound", OnSoundButtonPressed, "Sound", _soundImage),
            Locked(-Column, "notification", OnNotificationButtonPressed, "bell", "Notifications", _notificationImage),
            Locked(Column, "language", OnLanguageButtonPressed, "globe", "Language", _languageText),
            Link(0, "facebook", OnFacebookButtonPressed, "friends", Tone.Blue, "Community"),
            Link(1, "twitter", OnTwitterButtonPressed, "chat", Tone.Orange, "News"),
            Link(2, "tiktok", OnTikTokButtonPressed, "camera", Tone.Red, "Videos"),
            Link(3, "policy", OnPolicyButtonPressed, "privacy", Tone.Purple, "Privacy"),
            _versionText,
            new CloseButton(OnCloseButtonPressed),
        },
    };

    public static SceneObject Template() => DialogRoot.Of(new SettingsDialog(), dialog => dialog._dialogLayer);

    /// <summary>
    /// The name serves both as the button's name and as its icon, so it has to be a valid icon name
    /// too. The state widget goes into a positioned holder, so the caller need not place it.
    /// </summary>
    private static Button Switch(float x, string name, Action press, string text, Widget state) => new(name, press)
    {
        Size = new(336, 104),
        Position = new(x, 140),
        Children =
        {
            new Plate(PlateKind.Tile, 336, 104),
            new Icon(name, 56) { Position = new(-122, 5) },
            new Label(text, TextStyles.Heading(30) with { Align = TextAlign.Left })
            {
                Size = new(120, 44),
                Position = new(-24, 5),
            },
            new Widget { Position = new(98, 5), Children = { state } },
        },
    };

    /// <summary>
    /// Takes the icon separately, as it differs from the button's name here. Only the inner widget
    /// is dimmed to 0.6; the lock is its sibling and keeps full strength. The entry is still a
    /// button, so its handler runs when it is pressed.
    /// </summary>
    private static Button Locked(float x, string name, Action onClick, string icon, string text, Widget state) =>
        new(name, onClick)
        {
            Size = new(336, 68),
            Position = new(x, 42),
            Children =
            {
                new Plate(PlateKind.Card, 336, 68),
                new Widget
                {
                    Alpha = 0.6f,
                    Children =
                    {
                        new Icon(icon, 40) { Position = new(-128, 0) },
                        new Label(text, TextStyles.Heading(22) with { Align = TextAlign.Left })
                        {
                            Size = new(150, 34),
                            Position = new(-23, 0),
                        },
                        new Widget { Size = new(60, 40), Position = new(92, 0), Children = { state } },
                    },
                },
                new Icon("lock", 36) { Position = new(144, 0) },
            },
        };

    /// <summary>
    /// Four columns centred on 1.5 give x = -240, -80, 80 and 240. Captions 150 wide fit the
    /// spacing of 160 with 10 to spare, so a longer caption needs a wider step.
    /// </summary>
    private static Widget Link(int column, string name, Action onClick, string icon, Tone tone, string caption) => new()
    {
        Position = new((column - 1.5f) * 160, -68),
        Children =
        {
            new IconButton(name, onClick, icon, tone, 92, round: true),
            new Label(caption, TextStyles.Heading(22)) { Size = new(150, 32), Position = new(0, -66) },
        },
    };
}
