namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the dialog service.</summary>
public abstract class ScriptableDialogManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IDialogManager);
}

/// <summary>Builds the dialog service from a list of templates.</summary>
public sealed class ScriptableDialogManagerConfigImpl(params DialogTemplate[] dialogs)
    : ScriptableDialogManagerConfig, IDialogManagerConfig
{
    public DialogTemplate[] Dialogs => [.. dialogs];

    public override IServiceInitializer CreateInitializer(object[] services) =>
        new ServiceInitializer(new DialogManager(this));
}
