using Orvane.Internal;

namespace Orvane;

/// <summary>Moves an agent along the grid lines, asking two finders where to go.</summary>
/// <param name="matrix">The grid the finders read.</param>
/// <param name="triggerFinder">Sets an idle agent off.</param>
/// <param name="maintainFinder">Chooses the next node on arrival, and when the trigger finder has none.</param>
public sealed class MovementProcessor(IMatrix matrix, IPositionFinder triggerFinder, IPositionFinder maintainFinder)
    : ObserverManager<MovementProcessorObserver>, IMovementProcessor
{
    public Vector2? TargetPosition { get; private set; }

    public void ProcessUpdate(IAgent agent, float delta)
    {
        var previous = TargetPosition;
        if (TargetPosition is null)
            TryHead(agent, triggerFinder, null);

        if (TargetPosition is { } target && Move(agent, target, delta))
            TargetPosition = null;

        if (TargetPosition is null && !TryHead(agent, maintainFinder, agent.Direction))
            agent.Direction = null;

        if (!IsSame(previous, TargetPosition))
            ReportTarget(previous, TargetPosition);
    }

    private static bool IsSame(Vector2? a, Vector2? b) =>
        a.HasValue && b.HasValue ? a.Value.IsSamePoint(b.Value) : a.HasValue == b.HasValue;

    /// <summary>Returns whether the agent has arrived.</summary>
    private static bool Move(IAgent agent, Vector2 target, float delta)
    {
        var position = agent.Position;
        var gap = target - position;
        var waypoint = target;

        // An agent pushed off its line first walks back onto it, so that it never moves diagonally.
        if (gap.X != 0 && gap.Y != 0)
        {
            var isVertical = agent.Direction?.IsVertical() ?? MathF.Abs(gap.Y) > MathF.Abs(gap.X);
            waypoint = isVertical ? position with { X = target.X } : position with { Y = target.Y };
        }

        if ((waypoint - position).ToMoveDirection() is not { } direction)
            return true;

        (agent.Position, _, var arrived) = PathUtils.Translate(position, waypoint, direction, agent.Speed * delta);
        return arrived && waypoint == target;
    }

    private bool TryHead(IAgent agent, IPositionFinder finder, MoveDirection? direction)
    {
        var position = agent.Position;
        if (finder.Find(matrix, position, direction) is not { } next || next.IsSamePoint(position))
            return false;

        TargetPosition = next;
        agent.Direction = (next - position).ToMoveDirection();
        return true;
    }

    private void ReportTarget(Vector2? previous, Vector2? current) => DispatchEvent(
        (previous, current),
        static (observer, change) => observer.OnTargetPositionChanged?.Invoke(change.previous, change.current));
}
