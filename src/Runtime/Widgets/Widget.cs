namespace Orvane.Runtime;

/// <summary>
/// A rectangle on a canvas. Anchors are shares of the parent's rectangle from its bottom left;
/// <see cref="SceneObject.Position"/> leads from the anchor to the pivot. By default both are the centre.
/// </summary>
public class Widget(string name = "") : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of its own rectangle that the widget stands, turns and scales on.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size; along an axis where the anchors lie apart, what it has beyond their distance.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Sets both anchors and the pivot at once.</summary>
    public Anchor Anchor
    {
        get => new(AnchorMin, AnchorMax);
        set => (AnchorMin, AnchorMax, Pivot) = (value.Min, value.Max, (value.Min + value.Max) / 2);
    }

    /// <summary>Whether the pointer stops here. Pictures and labels let it through unless this is set.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin != AnchorMax ? Size + ParentRect.Size * (AnchorMax - AnchorMin)
                : Size == Vector2.Zero ? NaturalSize
                : Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>What the widget covers of the canvas.</summary>
    public Rect CanvasRect => Rect.Transform(WorldMatrix);

    private protected override Vector2 Origin
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>The size of a widget that has been given none.</summary>
    private protected virtual Vector2 NaturalSize => Vector2.Zero;

    private protected Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    public virtual bool Contains(Vector2 canvasPoint) => Rect.Contains(ToLocal(canvasPoint));

    protected override void OnDisable()
    {
        var pointer = Host.Current.Input.Pointer;
        if (pointer.Pressed == this)
            pointer.Cancel();
    }
}
