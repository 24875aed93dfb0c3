namespace Orvane;

/// <summary>What every dialog can use: the zoom transition, and waiting for its end.</summary>
public static class DialogExtensions
{
    /// <summary>Makes <paramref name="layer"/> pop up from <paramref name="initialScale"/> and shrink back.</summary>
    public static void AddZoomTransition(this IDialog dialog, SceneObject layer, float duration, float initialScale)
    {
        dialog.ShowTransitionFactory = () => layer.ScaleTo(1, duration, Ease.OutBack);
        dialog.HideTransitionFactory = () => layer.ScaleTo(initialScale, duration, Ease.InBack);
        dialog.ObserveUntilHidden(onWillShow: () => layer.Scale = new Vector2(initialScale));
    }

    /// <summary>Completes when the dialog hides; never, if it has hidden already.</summary>
    public static Task Wait(this IDialog dialog)
    {
        var hidden = new TaskCompletionSource();
        dialog.ObserveUntilHidden(onDidHide: () => hidden.TrySetResult());
        return hidden.Task;
    }

    public static async Task<T> GetResult<T>(this IDialog<T> dialog)
    {
        await dialog.Wait();
        return dialog.Result;
    }

    internal static void ObserveUntilHidden(this IDialog dialog, Action? onWillShow = null, Action? onDidHide = null)
    {
        var handle = new ObserverHandle();
        handle.AddObserver(
            dialog, new DialogObserver { OnWillShow = onWillShow, OnDidHide = onDidHide + handle.Dispose });
    }
}
