/*
 * Builds the look of the feedback dialog. Template creates the dialog, whose constructor assembles
 * the panel, and DialogRoot then joins the two over a dimmed backdrop. The input field and the
 * panel are kept in fields because the dialog's behaviour needs them later: Text reads the field,
 * and Awake focuses it and makes the panel zoom.
 */
namespace App;

public sealed partial class FeedbackDialog
{
    private readonly TextField _inputField = new("feedback", TextStyles.Body() with { Align = TextAlign.TopLeft })
    {
        Size = new(620, 210),
        Position = new(0, -8),
        Placeholder = "Type here...",
        Children = { new Plate(PlateKind.Field, 628, 222) },
    };

    private readonly Panel _dialogLayer;

    /// <summary>
    /// The panel is built here and not in a field initializer because its buttons refer to instance
    /// methods, which an initializer cannot do.
    /// </summary>
    private FeedbackDialog() => _dialogLayer = new Panel("FEEDBACK", 720, 550, Tone.Blue)
    {
        Children =
        {
            new Icon("mail", 92) { Position = new(-256, 156), Rotation = 8, Components = { new Bob(5) } },
            new Label("What could we do better?", TextStyles.Heading(30) with { Align = TextAlign.Left })
            {
                Size = new(500, 44),
                Position = new(58, 178),
            },
            new Label("Your words go into a mail to the team.", TextStyles.Body(22) with { Align = TextAlign.Left })
            {
                Size = new(500, 34),
                Position = new(58, 140),
            },
            _inputField,
            new TextButton("send", OnSendButtonPressed, "SEND", Tone.Green, 260, 84, "send")
            {
                Position = new(0, -178),
            },
            new CloseButton(OnCloseButtonPressed),
        },
    };

    public static SceneObject Template() => DialogRoot.Of(new FeedbackDialog(), dialog => dialog._dialogLayer);
}
