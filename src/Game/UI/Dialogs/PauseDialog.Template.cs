/*
 * Builds the pause panel: a row of four tools, three large buttons and a close button. Music and
 * sound each have two buttons stacked in one column, one for on and one for off, and the
 * IsMusicEnabled and IsSoundEnabled setters show one of each pair. Awake sets both from the audio
 * manager, since the tree itself leaves the choice open.
 */
namespace App;

public sealed partial class PauseDialog
{
    /// <summary>
    /// Columns are 118 apart, so tools of 84 leave gaps of 34 between them.
    /// </summary>
    private const float ToolSize = 84;

    private readonly Panel _dialogLayer;
    /// <summary>
    /// Shares column, button name and handler with _musicOff; only icon and tone differ, so a press
    /// acts the same whichever is showing.
    /// </summary>
    private readonly Widget _musicOn;
    private readonly Widget _musicOff;
    private readonly Widget _soundOn;
    private readonly Widget _soundOff;

    private PauseDialog() => _dialogLayer = new Panel("PAUSED", 600, 510, Tone.Blue)
    {
        Children =
        {
            new Plate(PlateKind.Card, 500, 156)
            {
                Position = new(0, 112),
                Children =
                {
                    (_musicOn = Tool(0, "music", OnMusicButtonPressed, "music", Tone.Blue, "Music")),
                    (_musicOff = Tool(0, "music", OnMusicButtonPressed, "music-off", Tone.Grey, "Music")),
                    (_soundOn = Tool(1, "sound", OnSoundButtonPressed, "sound", Tone.Blue, "Sound")),
                    (_soundOff = Tool(1, "sound", OnSoundButtonPressed, "sound-off", Tone.Grey, "Sound")),
                    Tool(2, "shop", OnShopButtonPressed, "cart", Tone.Orange, "Shop"),
                    Tool(3, "question", OnQuestionButtonPressed, "help", Tone.Purple, "Help"),
                },
            },
            new TextButton("replay", OnReplayButtonPressed, "RESTART", Tone.Blue, 242, 74, "restart")
            {
                Position = new(-129, -26),
            },
            new TextButton("menu", OnMenuButtonPressed, "MENU", Tone.Blue, 242, 74, "home")
            {
                Position = new(129, -26),
            },
            new TextButton("continue", OnContinueButtonPressed, "CONTINUE", Tone.Green, 380, 100, "play")
            {
                Position = new(0, -142),
                Shortcut = Key.Enter,
                Components = { new Pulse() },
            },
            new CloseButton(OnCloseButtonPressed),
        },
    };

    public static SceneObject Template() => DialogRoot.Of(new PauseDialog(), dialog => dialog._dialogLayer);

    /// <summary>
    /// Columns run from 0 to 3 and are centred on 1.5, which gives x = -177, -59, 59 and 177. A
    /// fifth tool would need a new centre and a wider plate.
    /// </summary>
    private static Widget Tool(int column, string name, Action onClick, string icon, Tone tone, string caption) => new()
    {
        Position = new((column - 1.5f) * 118, 14),
        Children =
        {
            new IconButton(name, onClick, icon, tone, ToolSize),
            new Label(caption, TextStyles.Heading(22)) { Size = new(112, 32), Position = new(0, -62) },
        },
    };
}
