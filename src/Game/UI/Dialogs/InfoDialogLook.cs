/*
 * Dresses the framework's dialog from outside: there is no game class with an Awake to set it up,
 * so a DialogHelper component is given the zoom and the button instead.
 */
namespace App;

/// <summary>The game's look for the framework's <see cref="InfoDialog"/>.</summary>
public static class InfoDialogLook
{
    public static SceneObject Template()
    {
        // Starts empty and is handed to InfoDialog, which owns the text from then on.
        var content = new Label("", TextStyles.Body(30)) { Size = new(310, 124), Position = new(62, 0) };
        // It has no press action of its own; the ButtonModule below ties it to DialogResult.Close.
        var ok = new TextButton("ok", null, "OK", Tone.Green) { Position = new(0, -98), Shortcut = Key.Escape };
        var panel = new Panel("NOTICE", 560, 370, Tone.Blue)
        {
            Children =
            {
                new Plate(PlateKind.Card, 470, 152)
                {
                    Position = new(0, 42),
                    Children =
                    {
                        new Icon("notice", 104) { Position = new(-160, -4), Components = { new Bob() } },
                        content,
                    },
                },
                ok,
            },
        };
        // The constructor is used directly because the label and panel exist before the dialog
        // does.
        return new DialogRoot(new InfoDialog(content), panel)
        {
            Components =
            {
                new DialogHelper(
                    "info_dialog",
                    new DialogHelper.DialogModule(panel, DialogAnimation.Zoom, DialogSteps.ZoomSeconds),
                    new DialogHelper.ButtonModule(ok, ButtonAnimation.ZoomOut, DialogResult.Close)),
            },
        };
    }
}
