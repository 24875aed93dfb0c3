using Orvane.Internal;

namespace Orvane;

/// <summary>Takes the shortest way to a target, as long as that way is no longer than a distance.</summary>
public sealed class ChasePositionFinder(ITarget target, float distance) : IPositionFinder
{
    private readonly BfsPathFinder _pathFinder = new();

    public Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction)
    {
        var goal = target.Position;
        if (goal.IsSamePoint(position))
            return goal;
        if (goal.GridDistance(position) > distance)
            return null;

        var (path, length) = _pathFinder.FindSingle(matrix, position, goal);
        if (path is null || length > distance)
            return null;
        return path is [var next, ..] ? next.ToVector2() : goal;
    }
}
