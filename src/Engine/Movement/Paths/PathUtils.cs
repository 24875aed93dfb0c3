using Orvane.Internal;
using static Orvane.MoveDirection;

namespace Orvane;

/// <summary>Steps along the grid lines, whose nodes are the points with whole coordinates.</summary>
public static class PathUtils
{
    private const float SegmentTolerance = 0.000001f;

    /// <summary>The next node ahead; none when the direction leads off the line the point is on.</summary>
    public static Vector2Int? FindPosition(Vector2 position, MoveDirection direction)
    {
        var step = direction.ToVector2Int();
        var (low, high) = GetSegment(position);
        if (low == high)
            return low + step;
        if (direction.IsVertical() != (low.X == high.X))
            return null;
        return direction is Up or Right ? high : low;
    }

    /// <summary>The nodes a point may head for: four from a node, otherwise the two ends of its segment.</summary>
    public static (Vector2Int Position, MoveDirection Direction)[] FindFourWayPositions(Vector2 position)
    {
        var (low, high) = GetSegment(position);
        if (low == high)
            return [Neighbour(Up), Neighbour(Down), Neighbour(Right), Neighbour(Left)];
        return low.X == high.X ? [(low, Down), (high, Up)] : [(low, Left), (high, Right)];

        (Vector2Int, MoveDirection) Neighbour(MoveDirection direction) => (low + direction.ToVector2Int(), direction);
    }

    /// <summary>Moves a point towards a target along one axis, never past it.</summary>
    public static (Vector2 Position, float Remaining, bool Arrived) Translate(
        Vector2 position, Vector2 target, MoveDirection direction, float distance)
    {
        var gap = MathF.Abs(direction.IsVertical() ? target.Y - position.Y : target.X - position.X);
        if (distance > gap)
            return (target, distance - gap, true);

        var moved = position + direction.ToVector2() * distance;
        return moved.IsSamePoint(target) ? (target, 0, true) : (moved, 0, false);
    }

    /// <summary>Drops the end cells that a mover between two points need not visit, and measures its way.</summary>
    public static (Vector2Int[] Positions, float Length) NormalizePath(
        Vector2 source, Vector2 destination, Vector2Int[] positions)
    {
        var first = 0;
        var last = positions.Length - 1;
        if (positions.Length > 1)
        {
            if (IsOnSegment(source, positions[0], positions[1]))
                first++;
            if (IsOnSegment(destination, positions[^1], positions[^2]))
                last--;
        }

        var length = Vector2.Distance(source, positions[first].ToVector2())
            + (last - first)
            + Vector2.Distance(positions[last].ToVector2(), destination);
        return (positions[first..(last + 1)], length);
    }

    /// <summary>The next node ahead, unless it is blocked.</summary>
    internal static Vector2? FindFreePosition(IMatrix matrix, Vector2 position, MoveDirection direction) =>
        FindPosition(position, direction) is { } next && matrix.IsFree(next) ? next.ToVector2() : null;

    /// <summary>The unblocked nodes among <see cref="FindFourWayPositions"/>, in the same order.</summary>
    internal static Vector2[] FindFreePositions(IMatrix matrix, Vector2 position) =>
    [
        .. FindFourWayPositions(position)
            .Where(way => matrix.IsFree(way.Position))
            .Select(way => way.Position.ToVector2()),
    ];

    private static (Vector2Int Low, Vector2Int High) GetSegment(Vector2 position)
    {
        var low = new Vector2Int((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y));
        var high = new Vector2Int((int)MathF.Ceiling(position.X), (int)MathF.Ceiling(position.Y));
        return low.X == high.X || low.Y == high.Y ? (low, high) : throw new IndexOutOfRangeException();
    }

    private static bool IsOnSegment(Vector2 point, Vector2Int end, Vector2Int neighbour)
    {
        var sum = Vector2.Distance(point, end.ToVector2()) + Vector2.Distance(point, neighbour.ToVector2());
        return point.IsSamePoint(end.ToVector2()) || MathF.Abs(sum - 1) < SegmentTolerance * MathF.Max(1, sum);
    }
}
