namespace Orvane;

/// <summary>
/// Hears the reports of every <see cref="DialogHelper"/>. Each callback takes the dialog and its name.
/// </summary>
public sealed class DialogManagerObserver
{
    /// <summary>Also takes the name of the button.</summary>
    public Action<IDialog, string, string>? OnButtonClicked { get; init; }

    public Action<IDialog, string>? OnDialogWillShow { get; init; }

    public Action<IDialog, string>? OnDialogDidHide { get; init; }
}
