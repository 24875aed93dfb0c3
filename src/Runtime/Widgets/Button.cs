namespace Orvane.Runtime;

/// <summary>
/// A widget that can be clicked. Its children are its look: they grow a little under the pointer and sink when pressed.
/// </summary>
public class Button : Widget, IPointerHandler, IUpdatable
{
    private const float HoverScale = 1.05f;
    private const float Snappiness = 25;

    private float _feedback = 1;

    /// <param name="name">What tests click.</param>
    /// <param name="onClick">The first handler of <see cref="Clicked"/>.</param>
    public Button(string name, Action? onClick = null) : base(name)
    {
        Clicked = onClick;
        BlocksPointer = true;
    }

    public event Action? Clicked;

    /// <summary>A disabled button still stops the pointer, but does nothing.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>A key that clicks the button, as long as the pointer could.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Clicks as the pointer goes down rather than up: for the controls of a level.</summary>
    public bool ClicksOnPress { get; init; }

    /// <summary>False for a button that must not move, such as a backdrop.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public float PressedScale { get; set; } = 0.94f;

    private protected override float ExtraScale => _feedback;

    void IPointerHandler.OnPointerDown(Vector2 position)
    {
        if (ClicksOnPress)
            Click();
    }

    void IPointerHandler.OnClick()
    {
        if (!ClicksOnPress)
            Click();
    }

    void IUpdatable.Update(float delta)
    {
        var host = Host.Current;
        var pointer = host.Input.Pointer;
        var target = !IsEnabled || !ShowsFeedback || pointer.Hovered != this ? 1
            : pointer.Pressed == this ? PressedScale
            : HoverScale;
        var next = float.Lerp(target, _feedback, MathF.Exp(-Snappiness * host.Time.RealDelta));
        Change(ref _feedback, MathF.Abs(next - target) < 1e-3f ? target : next);
    }

    /// <summary>A press that sinks the button must not slip off its edge, so the area never shrinks with it.</summary>
    public override bool Contains(Vector2 canvasPoint) =>
        Rect.Contains(ToLocal(canvasPoint) * MathF.Min(_feedback, 1));

    internal void Click()
    {
        if (!IsEnabled)
            return;

        if (ShowsFeedback)
            Change(ref _feedback, PressedScale);
        Clicked?.Invoke();
    }
}
