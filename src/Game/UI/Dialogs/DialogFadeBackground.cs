namespace App;

/// <summary>
/// Dims the screen behind a dialog as it comes and goes, and takes every press beside it. A screen can also hold one
/// over itself through a run of dialogs, so that it never shows bare between one dialog and the next.
/// </summary>
public sealed class DialogFadeBackground : Widget, IPointerHandler
{
    public DialogFadeBackground() : base("backdrop")
    {
        Anchor = Anchor.Fill;
        BlocksPointer = true;
        Alpha = 0;
        Children.Add(Image.Solid(Palette.Shade));
    }

    public Action? PressedCallback { get; set; }

    /// <summary>Whether a screen holds it, rather than a dialog.</summary>
    public bool IsHeld { get; private set; }

    public void OnPressed() => PressedCallback?.Invoke();

    void IPointerHandler.OnClick() => OnPressed();

    /// <summary>Comes up as a dialog's would, and stays until <see cref="Release"/>.</summary>
    public void Hold()
    {
        IsHeld = IsActive = true;
        this.FadeTo(1, DialogSteps.ZoomSeconds);
    }

    public void Release()
    {
        IsHeld = false;
        this.Sequence().Then(this.FadeTo(0, DialogSteps.ZoomSeconds, Ease.InQuad)).Call(() => IsActive = IsHeld);
    }

    protected override void Awake()
    {
        // Under a shade that the screen holds, a dialog leaves the dimming to it, or the screen would darken twice.
        if (Parent?.FindInParents<IDialog>() is not { } dialog
            || Parent.Parent?.Children.Any(item => item is DialogFadeBackground { IsHeld: true }) == true)
        {
            return;
        }

        dialog.AddObserver(new DialogObserver
        {
            OnWillShow = () => this.FadeTo(1, DialogSteps.ZoomSeconds),
            OnWillHide = () => this.FadeTo(0, DialogSteps.ZoomSeconds, Ease.InQuad),
        });
    }
}
