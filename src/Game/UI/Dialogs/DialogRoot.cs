namespace App;

/// <summary>The object that carries a dialog: the whole screen, dimmed, with the dialog's layer in front.</summary>
public sealed class DialogRoot : Widget
{
    public DialogRoot(Dialog dialog, Widget layer) : base(dialog.GetType().Name)
    {
        Anchor = Anchor.Fill;
        Backdrop = AddChild(new DialogFadeBackground());
        Children.Add(layer);
        Components.Add(dialog);
    }

    /// <summary>What is put on it fades with the dialog instead of zooming.</summary>
    public DialogFadeBackground Backdrop { get; }

    /// <summary>The root of a dialog that has built its own layer.</summary>
    public static DialogRoot Of<T>(T dialog, Func<T, Widget> layer) where T : Dialog => new(dialog, layer(dialog));
}
