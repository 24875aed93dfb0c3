namespace Orvane.Runtime;

/// <summary>
/// A window on a larger <see cref="Content"/>, which follows drag and wheel along whichever axis it overflows.
/// </summary>
public sealed class ScrollView : Widget, IPointerHandler, IUpdatable
{
    private const float NotchLength = 140;
    private const float Friction = 7;
    private const float SlowestGlide = 4;

    private Vector2? _grip;
    private Vector2 _dragged;
    private Vector2 _velocity;

    /// <param name="name">What tests call the view.</param>
    /// <param name="content">Set its position to scroll; it is kept within the view.</param>
    public ScrollView(string name, Widget content) : base(name)
    {
        BlocksPointer = true;
        ClipsChildren = true;
        Content = AddChild(content);
    }

    public Widget Content { get; }

    /// <summary>Brings a widget of the content as near to the middle as it can get.</summary>
    public void CenterOn(Widget item)
    {
        _velocity = Vector2.Zero;
        ScrollBy(Rect.Center - ToLocal(item.CanvasRect.Center));
    }

    void IPointerHandler.OnPointerDown(Vector2 position) => (_grip, _velocity) = (ToLocal(position), Vector2.Zero);

    void IPointerHandler.OnPointerDrag(Vector2 position)
    {
        var local = ToLocal(position);
        var moved = local - _grip ?? Vector2.Zero;
        _grip = local;
        _dragged += moved;
        ScrollBy(moved);
    }

    void IPointerHandler.OnPointerUp(Vector2 position) => _grip = null;

    void IUpdatable.Update(float delta)
    {
        if (_grip is null)
        {
            ScrollBy(_velocity * delta);
            _velocity = _velocity.Length() < SlowestGlide ? Vector2.Zero : _velocity * MathF.Exp(-Friction * delta);
        }
        else if (delta > 0)
        {
            _velocity = Vector2.Lerp(_velocity, _dragged / delta, 0.5f);
        }

        _dragged = Vector2.Zero;
    }

    // A glide covers its speed over the friction, so this comes to rest a notch further on.
    internal void Wheel(float notches) => _velocity += new Vector2(1, -1) * (notches * NotchLength * Friction);

    private void ScrollBy(Vector2 distance)
    {
        Matrix3x2.Invert(WorldMatrix, out var toView);
        var (content, view) = (Content.Rect.Transform(Content.WorldMatrix * toView), Rect);
        if (float.IsNaN(content.X))
            return;

        var allowed = Vector2.Clamp(distance, view.Max - content.Max, view.Min - content.Min);
        var step = new Vector2(
            content.Width > view.Width + 1 ? allowed.X : 0, content.Height > view.Height + 1 ? allowed.Y : 0);
        if (step.Length() > 1e-2f)
            Content.Position += step;
    }
}
