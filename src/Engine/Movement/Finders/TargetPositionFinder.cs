namespace Orvane;

/// <summary>Approaches a target that stands in the agent's column or row with no block in between.</summary>
/// <param name="target">What to approach.</param>
/// <param name="distance">How far the agent sees along the line.</param>
/// <param name="threshold">How far beside the line the target may stand.</param>
public sealed class TargetPositionFinder(ITarget target, float distance, float threshold) : IPositionFinder
{
    public Vector2? Find(IMatrix matrix, Vector2 position, MoveDirection? direction)
    {
        var goal = target.Position;
        var gap = Vector2.Abs(goal - position);
        if (gap.X < threshold && gap.Y <= distance)
        {
            var way = position.Y < goal.Y ? MoveDirection.Up : MoveDirection.Down;
            return Approach(matrix, position, goal with { X = position.X }, way);
        }

        if (gap.Y < threshold && gap.X <= distance)
        {
            var way = position.X < goal.X ? MoveDirection.Right : MoveDirection.Left;
            return Approach(matrix, position, goal with { Y = position.Y }, way);
        }

        return null;
    }

    private static Vector2? Approach(IMatrix matrix, Vector2 position, Vector2 goal, MoveDirection direction)
    {
        var last = Vector2Int.Round(goal);
        for (var cell = Vector2Int.Round(position); matrix.IsFree(cell); cell += direction.ToVector2Int())
        {
            if (cell == last)
                return PathUtils.FindPosition(position, direction)?.ToVector2();
        }

        return null;
    }
}
