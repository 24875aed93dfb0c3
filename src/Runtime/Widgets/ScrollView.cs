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
    private Vector2? _settle;

    /// <param name="name">What tests call the view.</param>
    /// <param name="content">Set its position to scroll; it is kept within the view.</param>
    public ScrollView(string name, Widget content) : base(name)
    {
        BlocksPointer = true;
        ClipsChildren = true;
        Content = AddChild(content);
    }

    public Widget Content { get; }

    /// <summary>
    /// Where a scroll comes to rest: a whole number of pages from the start of the content, with a page for each notch
    /// of the wheel. Zero on an axis lets the content rest anywhere along it.
    /// </summary>
    public Vector2 PageSize { get; init; }

    private bool HasPages => PageSize != Vector2.Zero;

    /// <summary>Brings a widget of the content as near to the middle as it can get.</summary>
    public void CenterOn(Widget item)
    {
        (_velocity, _settle) = (Vector2.Zero, null);
        ScrollBy(Rect.Center - ToLocal(item.CanvasRect.Center));
    }

    void IPointerHandler.OnPointerDown(Vector2 position) =>
        (_grip, _velocity, _settle) = (ToLocal(position), Vector2.Zero, null);

    void IPointerHandler.OnPointerDrag(Vector2 position)
    {
        var local = ToLocal(position);
        var moved = local - _grip ?? Vector2.Zero;
        _grip = local;
        _dragged += moved;
        ScrollBy(moved);
    }

    void IPointerHandler.OnPointerUp(Vector2 position)
    {
        _grip = null;
        if (HasPages)
            (_settle, _velocity) = (PageNear(Content.Position + _velocity / Friction), Vector2.Zero);
    }

    void IUpdatable.Update(float delta)
    {
        if (_settle is { } settle)
        {
            // It closes in on the page as a glide slows down, and lands on it exactly.
            var left = settle - Content.Position;
            if (left.Length() < 0.5f)
                (Content.Position, _settle) = (settle, null);
            else
                ScrollBy(left * (1 - MathF.Exp(-Friction * delta)));
        }
        else if (_grip is null)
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
    internal void Wheel(float notches)
    {
        var turn = new Vector2(1, -1) * notches;
        if (HasPages)
            _settle = PageNear((_settle ?? Content.Position) + turn * PageSize);
        else
            _velocity += turn * (NotchLength * Friction);
    }

    /// <summary>
    /// The position of the content nearest to <paramref name="position"/> that starts a page. Along an axis without
    /// pages the content stays where it is.
    /// </summary>
    private Vector2 PageNear(Vector2 position)
    {
        var (content, view) = ContentInView();
        var scrolled = view.Min - content.Min - (position - Content.Position);
        var pages = Vector2.Clamp(
            Vector2.Round(scrolled / Vector2.Max(PageSize, Vector2.One)) * PageSize,
            Vector2.Zero,
            Vector2.Max(content.Size - view.Size, Vector2.Zero));
        var paged = position + scrolled - pages;
        return new(PageSize.X > 0 ? paged.X : Content.Position.X, PageSize.Y > 0 ? paged.Y : Content.Position.Y);
    }

    private (Rect Content, Rect View) ContentInView()
    {
        Matrix3x2.Invert(WorldMatrix, out var toView);
        return (Content.Rect.Transform(Content.WorldMatrix * toView), Rect);
    }

    private void ScrollBy(Vector2 distance)
    {
        var (content, view) = ContentInView();
        if (float.IsNaN(content.X))
            return;

        var allowed = Vector2.Clamp(distance, view.Max - content.Max, view.Min - content.Min);
        var step = new Vector2(
            content.Width > view.Width + 1 ? allowed.X : 0, content.Height > view.Height + 1 ? allowed.Y : 0);
        if (step.Length() > 1e-2f)
            Content.Position += step;
    }
}
