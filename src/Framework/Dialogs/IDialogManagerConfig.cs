namespace Orvane;

/// <summary>The dialogs that can be made, one template for each class.</summary>
public interface IDialogManagerConfig
{
    DialogTemplate[] Dialogs { get; }
}
