/*
 * Finds which colliders overlap and keeps pushed circles out of obstacles, working from a queue of
 * moved colliders. Add and Queue fill that queue; Step places its live entries in the grid,
 * resolves the pushed circles, compares old overlaps with new ones and only then calls the
 * listeners. An overlap is stored in the Overlaps list of both colliders, so code that changes one
 * list must change the other.
 */
namespace Orvane.Runtime;

/// <summary>Overlap reports and push-out, without dynamics. A step costs in proportion to what has moved.</summary>
public sealed class CollisionWorld
{
    private readonly CollisionGrid _grid = new();
    private readonly PushOut _pushOut;
    private readonly List<Collider> _moved = new(256);
    private readonly List<CircleCollider> _pushed = [];
    private readonly List<Collider> _near = new(64);
    private readonly Queue<Report> _reports = new(128);

    /// <summary>
    /// Initializers run before this body, so PushOut receives the finished grid and the same Layers
    /// that callers edit.
    /// </summary>
    internal CollisionWorld() => _pushOut = new PushOut(_grid, Layers);

    public CollisionLayers Layers { get; } = new();

    /// <summary>Pushes bodies out of obstacles, then reports the overlaps that have begun or ended.</summary>
    public void Step()
    {
        PlaceMoved();
        foreach (var circle in _pushed)
            Push(circle);

        foreach (var collider in _moved)
        {
            // Reset for dead colliders too, or a later Queue would skip them.
            collider.IsQueued = false;
            if (collider.IsLive && !collider.IsObstacle)
                FindOverlaps(collider);
        }

        // Emptied before the listeners run, so whatever they queue waits for the next Step instead
        // of being lost.
        _moved.Clear();
        while (_reports.TryDequeue(out var report))
        {
            Tell(report, report.First, report.Second);
            Tell(report, report.Second, report.First);
        }
    }

    internal void Add(Collider collider)
    {
        Queue(collider);
        if (collider is CircleCollider { IsPushed: true } circle)
        {
            // With no rest, PushOut takes the move as zero and separates the circle where it
            // stands instead of walking it from an old place.
            circle.Rest = null;
            _pushed.Add(circle);
        }
    }

    internal void Remove(Collider collider)
    {
        _grid.Remove(collider);
        if (collider.IsObstacle)
            return;

        if (collider is CircleCollider circle)
            _pushed.Remove(circle);
        foreach (var other in collider.Overlaps)
            other.Overlaps.Remove(collider);
        collider.Overlaps.Clear();
    }

    internal void Queue(Collider collider)
    {
        if (!collider.IsQueued)
            _moved.Add(collider);
        collider.IsQueued = true;
    }

    /// <summary>
    /// Lets go of a destroyed scene's colliders, which would otherwise wait here for the next level's step.
    /// </summary>
    internal void ForgetPending()
    {
        _moved.RemoveAll(static collider => collider.IsDestroyed);
        _near.Clear();
    }

    private void PlaceMoved()
    {
        foreach (var collider in _moved)
        {
            if (collider.IsLive)
                Place(collider);
        }
    }

    private void Place(Collider collider)
    {
        collider.Measure();
        _grid.Place(collider);
    }

    private void Push(CircleCollider circle)
    {
        circle.Rest = _pushOut.Resolve(circle);
        // Resolve returns the centre itself when nothing pushed, so exact equality is enough.
        if (circle.Rest == circle.Center)
            return;

        // A push along one axis must leave the other coordinate exactly as it was, so only the difference is converted.
        var item = circle.Object;
        // Rest and Center differ in world space, but Position counts in the parent's: under a
        // parent scaled by 2, a push of 0.5 adds 0.25.
        Matrix3x2.Invert(item.Parent!.WorldMatrix, out var toParent);
        item.Position += Vector2.TransformNormal(circle.Rest.Value - circle.Center, toParent);
        PlaceMoved();
    }

    private void FindOverlaps(Collider collider)
    {
        var overlaps = collider.Overlaps;
        for (var i = overlaps.Count - 1; i >= 0; i--)
        {
            var other = overlaps[i];
            if (collider.Intersects(other))
                continue;

            overlaps.RemoveAt(i);
            other.Overlaps.Remove(collider);
            _reports.Enqueue(new Report(collider, collider.Life, other, other.Life, HasBegun: false));
        }

        _grid.Query(collider.Bounds, _near);
        foreach (var other in _near)
        {
            // The first search of a pair writes both lists, so when both colliders moved, the
            // second finds the pair recorded and adds no report.
            if (!CanOverlap(collider, other) || !collider.Intersects(other) || overlaps.Contains(other))
                continue;

            overlaps.Add(other);
            other.Overlaps.Add(collider);
            _reports.Enqueue(new Report(collider, collider.Life, other, other.Life, HasBegun: true));
        }
    }

    /// <summary>
    /// Needs a trigger on at least one side. Two colliders without a body may overlap; two that
    /// share one may not.
    /// </summary>
    private static bool CanOverlap(Collider collider, Collider other) =>
        !other.IsObstacle && (collider.IsTrigger || other.IsTrigger) && other.Object != collider.Object
        && (collider.Body is null || collider.Body != other.Body);

    private static void Tell(in Report report, Collider own, Collider other)
    {
        var components = own.Object.Components;
        // Both conditions are read again before each call, since a listener may deactivate a side
        // or change the component list.
        for (var i = 0; i < components.Count && report.IsCurrent; i++)
        {
            if (components[i] is not ITriggerListener listener)
                continue;

            if (report.HasBegun)
                listener.OnTriggerEnter(own, other);
            else
                listener.OnTriggerExit(own, other);
        }
    }

    private readonly record struct Report(Collider First, int FirstLife, Collider Second, int SecondLife, bool HasBegun)
    {
        /// <summary>False once an earlier report has deactivated either side, even if it is back already.</summary>
        public bool IsCurrent => First.Life == FirstLife && Second.Life == SecondLife;
    }
}
