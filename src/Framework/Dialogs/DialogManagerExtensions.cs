namespace Orvane;

/// <summary>Typed access to the dialog service.</summary>
public static class DialogManagerExtensions
{
    /// <param name="parent">Usually the screen's canvas.</param>
    public static T CreateDialog<T>(this IDialogManager manager, SceneObject parent) where T : IDialog =>
        (T)manager.CreateDialog(typeof(T), parent);
}
