namespace Orvane.Runtime;

/// <summary>
/// A shape in the <see cref="CollisionWorld"/>: a trigger that reports overlaps, or a solid. A solid is an obstacle,
/// unless it is a circle on a pushable <see cref="Runtime.Body"/>; only such a solid is seen by triggers.
/// Shapes follow their object's position, and never turn or scale.
/// </summary>
public abstract class Collider : Component
{
    private CollisionWorld? _world;

    public bool IsTrigger { get; init; }

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The nearest body on this collider's object or above it, as of its last activation.</summary>
    public Body? Body { get; private set; }

    /// <summary>Whether it takes part in the world at the moment.</summary>
    public bool IsLive => _world is not null;

    /// <summary>In world space, as of the last step.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Every shape is a box with rounded corners: this is the box's half size without the rounding.</summary>
    internal abstract Vector2 Core { get; }

    internal abstract float Rounding { get; }

    internal Vector2 Center { get; private set; }

    internal bool IsPushed => !IsTrigger && Body is { IsPushable: true } && this is CircleCollider;

    internal bool IsObstacle => !IsTrigger && !IsPushed;

    /// <summary>Counts activations, so that a report about an earlier life can be told from a current one.</summary>
    internal int Life { get; private set; }

    /// <summary>Room for a boss that stands in crossing fires, so that the list never grows in play.</summary>
    internal List<Collider> Overlaps { get; } = new(32);

    internal CellRange? Cells { get; set; }

    internal bool IsQueued { get; set; }

    internal long VisitedBy { get; set; }

    /// <summary>Whether the shapes overlapped at the last step. Touching is not overlapping.</summary>
    internal bool Intersects(Collider other)
    {
        var gap = Vector2.Abs(Center - other.Center) - Core - other.Core;
        var reach = Rounding + other.Rounding;
        return gap is { X: < 0, Y: < 0 } || Vector2.Max(gap, Vector2.Zero).LengthSquared() < reach * reach;
    }

    internal void Measure()
    {
        Center = Object.WorldPosition + Offset;
        Bounds = Rect.Around(Center, 2 * (Core + new Vector2(Rounding)));
    }

    internal override void OnMoved() => _world?.Queue(this);

    internal void Refresh()
    {
        var isLive = IsRunning && IsEnabled && Body?.IsSimulated != false;
        if (isLive == IsLive)
            return;

        Life++;
        _world?.Remove(this);
        _world = isLive ? Host.Current.Collisions : null;
        _world?.Add(this);
    }

    protected override void OnEnable()
    {
        Body = Object.FindInParents<Body>();
        Refresh();
    }

    protected override void OnDisable() => Refresh();

    private protected void Reshape<T>(ref T current, T value)
    {
        current = value;
        OnMoved();
    }
}
