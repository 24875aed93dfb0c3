namespace Orvane;

/// <summary>The dialog service. It keeps no stack: every request makes a new dialog, which destroys itself.</summary>
public sealed class DialogManager(IDialogManagerConfig config) : ObserverManager<DialogManagerObserver>, IDialogManager
{
    private readonly Dictionary<Type, DialogTemplate> _dialogs = config.Dialogs.ToDictionary(dialog => dialog.Type);

    public IDialog CreateDialog(Type type, SceneObject parent) =>
        parent.AddChild(_dialogs[type].Create()).Get<IDialog>();
}
