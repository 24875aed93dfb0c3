/*
 * Runs dialogs through their whole life on a simulated host: creation from a template, showing,
 * clicks, hiding and the result. The constructor registers a dialog manager that knows the
 * InfoDialog template alone, and its observer writes into a shared list, where the template's
 * callback button and the first test's own observer write as well. Tests start a transition, let
 * the host advance time by awaiting or waiting, and compare that list as one ordered story. Input
 * blocking by BlockDialog is tested separately at the end.
 */
using Orvane.Internal;

namespace Tests;

public class DialogLifeTests
{
    private readonly SampleServices _host = new();
    private readonly DialogManager _dialogs;
    private readonly List<string> _heard = [];
    private readonly Canvas _canvas;

    public DialogLifeTests()
    {
        _dialogs = new DialogManager(new ScriptableDialogManagerConfigImpl(DialogTemplate.Of<InfoDialog>(Template)));
        _dialogs.AddObserver(new()
        {
            OnDialogWillShow = (_, name) => _heard.Add($"show {name}"),
            OnButtonClicked = (_, _, button) => _heard.Add(button),
            OnDialogDidHide = (_, name) => _heard.Add($"hidden {name}"),
        });
        ServiceLocator.Instance.Provide(_dialogs);
        _canvas = _host.Add(new Canvas());
    }

    [Fact]
    public void ADialogIsActiveBetweenItsTransitionsAndGoneAfterwards()
    {
        var dialog = _host.Show(new Widget()).Add(new Dialog());
        dialog.AddZoomTransition(dialog.Object, 0.25f, 0.8f);
        ServiceLocator.Instance.Resolve<IAnalyticsManager>().TrackDialog(dialog, "pause");
        // The returned action reads the state when it runs, not when it is made. Scale is noted in
        // tenths, so 8 stands for the zoom's start at 0.8 and 10 for full size.
        Action Note(string moment) => () => _heard.Add($"{moment} {dialog.IsActive} {dialog.Object.Scale.X * 10:0}");
        dialog.AddObserver(new()
        {
            OnWillShow = Note("will show"),
            OnDidShow = Note("did show"),
            OnWillHide = Note("will hide"),
            OnDidHide = Note("did hide"),
        });

        _host.Await(dialog.Show());
        _host.Await(dialog.Hide());

        Assert.Equal(["will show False 8", "did show True 10", "will hide True 10", "did hide False 8"], _heard);
        Assert.Equal(["screen=pause", "screen="], _host.Console.Lines);
        // Two transitions of 0.25 seconds each, with a little room for the frames around them.
        Assert.InRange(_host.Host.Time.Now, 0.5, 0.55);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void CallsAtTheWrongMomentDoNothing()
    {
        var dialog = _host.Show(new Widget()).Add(new Dialog<DialogResult>());
        var shown = dialog.Show();
        // The dialog is still being shown, so both calls finish at once without hiding it, and
        // together they leave a single error. The Buy result is dropped too; otherwise the result
        // awaited below would be Buy and not an exception.
        Assert.True(dialog.Hide(DialogResult.Buy).IsCompleted && dialog.Hide().IsCompleted);
        _host.Await(shown);
        Assert.True(dialog.Show().IsCompleted);

        var result = dialog.GetResult();
        // Hiding without a result makes the pending result task fail, so a caller waiting for an
        // answer is not left hanging.
        _host.Await(dialog.Hide());

        Assert.Equal(["Hide() called when not active", "Show() called when active"], _host.Console.Errors);
        var error = Assert.Throws<InvalidOperationException>(() => _host.Await(result));
        Assert.Equal("Invalid dialog result", error.Message);
    }

    [Fact]
    public void TheHelpersButtonsWorkOnlyWhileTheDialogIsActive()
    {
        var dialog = _dialogs.CreateDialog<InfoDialog>(_canvas);
        dialog.Content = "Hello";
        var shown = dialog.Show();
        // 0.15 of the 0.25 seconds have passed, so this click comes before the dialog is active
        // and must add no "called" to the list.
        _host.Wait(0.15f);
        _host.Click("help");
        _host.Await(shown);
        Assert.Equal(["Hello"], _host.Texts);

        var result = dialog.GetResult();
        // The first "late" starts the hiding, so the second one and the last "sound" are ignored.
        // Sound is thus toggled once and ends off, while music is toggled twice and ends on.
        foreach (var button in new[] { "help", "sound", "music", "music", "late", "late", "sound" })
            _host.Click(button);
        Assert.Equal((false, true), (_host.Audio.IsSoundEnabled, _host.Audio.IsMusicEnabled));
        Assert.Equal((false, true), (_host.IsShown("sound-on"), _host.IsShown("sound-off")));

        Assert.Equal(DialogResult.TimeOut, _host.Await(result));
        // The closing button is reported by its result, "time_out", and not by its widget name.
        // The callback button appears through its own callback and adds no entry from the
        // manager's observer.
        Assert.Equal(["show info", "called", "sound", "music", "music", "time_out", "hidden info"], _heard);
    }

    [Fact]
    public void EveryRequestMakesANewDialogOfExactlyThatClass()
    {
        Assert.NotSame(_dialogs.CreateDialog<InfoDialog>(_canvas), _dialogs.CreateDialog<InfoDialog>(_canvas));
        // The lookup goes by the exact class, and no template is registered for Dialog itself.
        Assert.Throws<KeyNotFoundException>(() => _dialogs.CreateDialog<Dialog>(_canvas));
        // Both labels have lost the template's placeholder although no content was set.
        Assert.Equal(["", ""], _host.Texts);
    }

    [Fact]
    public void AnInfoDialogWritesItsLabelOnlyWhenTheMessageChanges()
    {
        var dialog = _dialogs.CreateDialog<InfoDialog>(_canvas);
        var label = dialog.Object.FindInChildren<Label>()!;
        foreach (var message in new[] { null, "Hello" })
        {
            dialog.Content = message;
            // Serves as a marker: it survives the second, equal assignment only if the setter
            // leaves the label alone.
            label.Text = "drawn over";
            dialog.Content = message;
            Assert.Equal("drawn over", label.Text);
        }

        dialog.Content = null;
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void InputStaysBlockedUntilTheLastActionHasEndedHoweverItEnds()
    {
        _canvas.AddChild(new Button("below") { Size = new(100) });
        TaskCompletionSource<int> first = new(), second = new();
        // The two actions overlap, so input may be freed only when both have ended, whether by a
        // result or by an exception.
        var (succeeding, failing) = (BlockDialog.Block(() => first.Task), BlockDialog.Block(() => second.Task));

        first.SetResult(7);
        Assert.Equal((7, false), (_host.Await(succeeding), _host.CanClick("below")));

        second.SetException(new IOException());
        Assert.Throws<IOException>(() => _host.Await(failing));
        // An action that returns a plain value is blocked as well: the check runs inside it and
        // sees the button covered, and the next line finds it free again.
        Assert.False(BlockDialog.Block(() => _host.CanClick("below")));
        Assert.True(_host.CanClick("below"));
    }

    /// <summary>
    /// Builds new widgets on each call, so two results share none. The modules below take the
    /// buttons by index, so their order must match the names.
    /// </summary>
    private SceneObject Template()
    {
        Button[] buttons =
        [
            .. new[] { "late", "help", "sound", "music" }
                .Select((name, i) => new Button(name) { Size = new(100), Position = new(i * 110, 0) }),
        ];
        var text = new Label("placeholder", new TextStyle(20));
        var (on, off) = (new Widget("sound-on"), new Widget("sound-off"));
        var layer = new Widget { Children = { text, on, off, buttons } };
        var helper = new DialogHelper(
            "info",
            new DialogHelper.DialogModule(layer, DialogAnimation.Zoom, 0.25f),
            null,
            new DialogHelper.ButtonModule(buttons[0], ButtonAnimation.ZoomIn, DialogResult.TimeOut),
            new DialogHelper.CallbackButtonModule(buttons[1], ButtonAnimation.ZoomOut, () => _heard.Add("called")),
            new DialogHelper.SoundModule(buttons[2], ButtonAnimation.ZoomIn) { EnabledLayer = on, DisabledLayer = off },
            new DialogHelper.MusicModule(buttons[3], ButtonAnimation.ZoomIn));
        return new Widget { Children = { layer }, Components = { new InfoDialog(text), helper } };
    }
}
