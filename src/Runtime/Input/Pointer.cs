namespace Orvane.Runtime;

/// <summary>The mouse, standing for one finger: finds the widget under it and routes its events.</summary>
public sealed class Pointer
{
    /// <summary>How far a press inside a scroll view may stray and still be a click.</summary>
    private const float DragThreshold = 12;

    private readonly Host _host;
    private Vector2 _pressedAt;
    private bool _hasPosition;

    internal Pointer(Host host) => _host = host;

    public Vector2 Position { get; private set; }

    /// <summary>The widget that would take a press now.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>The widget that took the press that is still down.</summary>
    public Widget? Pressed { get; private set; }

    /// <summary>The topmost widget at a canvas point that does not let the pointer through.</summary>
    public Widget? HitTest(Vector2 point)
    {
        // What lies under the letterbox cannot be seen, and no backdrop covers it.
        if (!Canvas.Area.Contains(point))
            return null;

        for (var i = _host.Canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_host.Canvases[i], point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a press on the widget's centre would get to it.</summary>
    public bool CanReach(Widget widget) => widget.IsActiveInScene && Taker(widget.CanvasRect.Center) == widget;

    internal void Move(Vector2 position)
    {
        (Position, _hasPosition) = (position, true);
        if (Pressed is null)
            return;

        if (Vector2.Distance(position, _pressedAt) > DragThreshold && Pressed is Button
            && Pressed.FindInParents<ScrollView>() is { } scrollView)
        {
            Cancel();
            Begin(scrollView);
        }

        Tell(Pressed, static (handler, at) => handler.OnPointerDrag(at));
    }

    internal void Press(Vector2 position)
    {
        Cancel();
        (Position, _pressedAt, _hasPosition) = (position, position, true);
        Begin(Taker(position));
    }

    internal void Release(Vector2 position)
    {
        var pressed = Pressed;
        Position = position;
        Cancel();
        if (pressed is not null && Taker(position) == pressed)
            Tell(pressed, static (handler, _) => handler.OnClick());
    }

    internal void Wheel(float notches) => HitTest(Position)?.FindInParents<ScrollView>()?.Wheel(notches);

    /// <summary>Ends the press, if there is one, without a click.</summary>
    internal void Cancel()
    {
        var pressed = Pressed;
        Pressed = null;
        Tell(pressed, static (handler, at) => handler.OnPointerUp(at));
    }

    internal void UpdateHover() => Hovered = _hasPosition ? Taker(Position) : null;

    private static Widget? HitTest(SceneObject item, Vector2 point)
    {
        var widget = item as Widget;
        if (widget is { ClipsChildren: true } && !widget.Contains(point))
            return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (item.Children[i] is { IsActive: true } child and not Canvas && HitTest(child, point) is { } hit)
                return hit;
        }

        return widget is { BlocksPointer: true } && widget.Contains(point) ? widget : null;
    }

    private Widget? Taker(Vector2 point)
    {
        for (SceneObject? item = HitTest(point); item is not null; item = item.Parent)
        {
            if (item is Widget widget && widget.Find<IPointerHandler>() is not null)
                return widget;
        }

        return null;
    }

    private void Begin(Widget? widget)
    {
        Pressed = widget;
        Tell(widget, static (handler, at) => handler.OnPointerDown(at));
    }

    private void Tell(Widget? widget, Action<IPointerHandler, Vector2> call)
    {
        if (widget is null)
            return;

        if (widget is IPointerHandler own)
            call(own, Position);
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is IPointerHandler handler)
                call(handler, Position);
        }
    }
}
