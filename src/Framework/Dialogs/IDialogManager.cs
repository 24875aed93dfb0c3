namespace Orvane;

/// <summary>Makes dialogs from their templates, and passes on what dialog helpers report.</summary>
[Service(typeof(IDialogManager))]
public interface IDialogManager : IObserverManager<DialogManagerObserver>
{
    /// <summary>A new dialog of exactly this class under <paramref name="parent"/>, not yet shown.</summary>
    IDialog CreateDialog(Type type, SceneObject parent);
}
