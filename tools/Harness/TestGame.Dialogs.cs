namespace Harness;

public sealed partial class TestGame
{
    /// <summary>The buttons reported so far, each as <c>screen/button</c>.</summary>
    public IEnumerable<string> Clicks =>
        Events.Where(e => e.Name == "track_click").Select(e => $"{e["screen"]}/{e["button"]}");

    /// <summary>Opens a dialog from its real template on a new canvas, and waits until it takes presses.</summary>
    public T Open<T>(Action<T>? prepare = null) where T : Dialog
    {
        var dialog = Service<IDialogManager>().CreateDialog<T>(Add(new Canvas()));
        prepare?.Invoke(dialog);
        Await(dialog.Show());
        return dialog;
    }
}
