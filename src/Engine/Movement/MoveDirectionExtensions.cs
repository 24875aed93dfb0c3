/*
 * Converts grid directions to unit vectors, angles and quarter turns, and back again. Most
 * conversions are small tables read through one selector, whose values stand in the order left,
 * right, up, down; swapping two of them changes the result without a compile error. The right turn
 * and the turn count are built from those tables, so they follow any change made there.
 */
using static Orvane.MoveDirection;

namespace Orvane;

/// <summary>Turns, vectors and angles of directions. Angles are degrees, counter-clockwise from the right.</summary>
public static class MoveDirectionExtensions
{
    private const float AngleTolerance = 0.001f;

    public static Vector2 ToVector2(this MoveDirection direction) => direction.ToVector2Int().ToVector2();

    public static Vector2Int ToVector2Int(this MoveDirection direction) =>
        Pick<Vector2Int>(direction, new(-1, 0), new(1, 0), new(0, 1), new(0, -1));

    public static float ComputeAngle(this MoveDirection direction) => Pick(direction, 180f, 0f, 90f, 270f);

    public static MoveDirection GetOpposite(this MoveDirection direction) => Pick(direction, Right, Left, Down, Up);

    public static MoveDirection GetLeftTurn(this MoveDirection direction) => Pick(direction, Down, Up, Left, Right);

    /// <summary>
    /// Half a turn and then a left turn make a right turn: Up gives Down, then Right.
    /// </summary>
    public static MoveDirection GetRightTurn(this MoveDirection direction) => direction.GetOpposite().GetLeftTurn();

    public static MoveDirection GetTurn(this MoveDirection direction, bool isCcw) =>
        isCcw ? direction.GetLeftTurn() : direction.GetRightTurn();

    /// <summary>The number of quarter turns, 0 to 3, that lead to the other direction.</summary>
    public static int GetDelta(this MoveDirection direction, MoveDirection other, bool isCcw)
    {
        // From Up to Right takes 3 turns counter-clockwise but 1 clockwise; equal directions give
        // 0. Four steps visit every direction, so a defined pair always returns inside the loop.
        for (var turns = 0; turns < 4; turns++)
        {
            if (direction == other)
                return turns;
            direction = direction.GetTurn(isCcw);
        }

        throw new ArgumentException("Invalid delta");
    }

    public static bool IsVertical(this MoveDirection direction) => direction is Up or Down;

    /// <summary>The direction of a right angle; any other angle gives Right.</summary>
    public static MoveDirection ToMoveDirection(this float angle)
    {
        // Floor brings negative angles into range too: -90 becomes -90 + 360 = 270, which is Down.
        var wrapped = angle - MathF.Floor(angle / 360) * 360;
        // Right is not tried, because the fallback below already covers it.
        foreach (var direction in (ReadOnlySpan<MoveDirection>)[Up, Left, Down])
        {
            if (MathF.Abs(wrapped - direction.ComputeAngle()) < AngleTolerance)
                return direction;
        }

        return Right;
    }

    /// <summary>The direction of a vector that lies exactly on an axis.</summary>
    public static MoveDirection? ToMoveDirection(this Vector2 direction) => direction switch
    {
        { X: > 0, Y: 0 } => Right,
        { X: < 0, Y: 0 } => Left,
        { X: 0, Y: > 0 } => Up,
        { X: 0, Y: < 0 } => Down,
        _ => null,
    };

    private static T Pick<T>(MoveDirection direction, T left, T right, T up, T down) => direction switch
    {
        Left => left,
        Right => right,
        Up => up,
        Down => down,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };
}
