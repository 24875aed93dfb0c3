namespace App;

/// <summary>Dims the screen behind a dialog as it comes and goes, and takes every press beside it.</summary>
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

    public void OnPressed() => PressedCallback?.Invoke();

    void IPointerHandler.OnClick() => OnPressed();

    protected override void Awake() => Parent?.FindInParents<IDialog>()?.AddObserver(new DialogObserver
    {
        OnWillShow = () => this.FadeTo(1, DialogSteps.ZoomSeconds),
        OnWillHide = () => this.FadeTo(0, DialogSteps.ZoomSeconds, Ease.InQuad),
    });
}
