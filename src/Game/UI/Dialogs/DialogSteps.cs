using System.Runtime.CompilerServices;

namespace App;

/// <summary>What every dialog of the game does on waking and on a press.</summary>
public static class DialogSteps
{
    public const float ZoomSeconds = 0.25f;

    /// <summary>Fills the dialog's services, makes its layer zoom in and out, and reports it as a screen.</summary>
    public static void SetUp<T>(this T dialog, Widget layer, string screenName, float initialScale = 0.01f)
        where T : Dialog
    {
        ServiceLocator.Instance.ResolveInjection(dialog);
        dialog.AddZoomTransition(layer, ZoomSeconds, initialScale);
        ServiceLocator.Instance.Resolve<IAnalyticsManager>().TrackDialog(dialog, screenName);
    }

    /// <summary>Takes <see cref="Steps.Press"/> and then the action, or does nothing while the dialog zooms.</summary>
    public static void Press(
        this Dialog dialog,
        string? clickName,
        Action? action = null,
        [CallerMemberName] string member = "",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        if (!dialog.IsActive)
            return;

        Steps.Press(clickName, member, file, line);
        action?.Invoke();
    }

    /// <summary>The same for an action that is a flow; it is not awaited.</summary>
    public static void Press(
        this Dialog dialog,
        string? clickName,
        Func<Task> flow,
        [CallerMemberName] string member = "",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) =>
        dialog.Press(clickName, () => flow().Forget(), member, file, line);
}
