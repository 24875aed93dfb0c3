namespace Orvane.Runtime;

/// <summary>The top of a tree of widgets: 1280 × 720 units around the origin, whatever the window's size.</summary>
public class Canvas : Widget
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    /// <param name="order">Higher canvases cover lower ones, and a negative one lies behind the world.</param>
    public Canvas(int order = 0)
    {
        Order = order;
        Size = Area.Size;
    }

    public static Rect Area => Rect.Around(Vector2.Zero, new Vector2(ReferenceWidth, ReferenceHeight));

    public int Order { get; }

    protected override void OnEnable()
    {
        var canvases = Host.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Host.Current.Canvases.Remove(this);
    }
}
