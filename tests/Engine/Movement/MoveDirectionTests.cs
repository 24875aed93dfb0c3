/*
 * Checks that directions, unit vectors and angles in degrees convert into one another
 * consistently, and that turns agree with vector rotation.
 */
using static Orvane.MoveDirection;

namespace Tests;

public sealed class MoveDirectionTests
{
    [Fact]
    public void TurnsVectorsAndAnglesAgree()
    {
        Assert.Equal(new Vector2(0, 1), Up.ToVector2());
        foreach (var direction in Enum.GetValues<MoveDirection>())
        {
            var vector = direction.ToVector2();
            // Halving the vector shows that its length does not matter, only its axis.
            Assert.Equal(direction, (vector / 2).ToMoveDirection());
            Assert.Equal(-vector, direction.GetOpposite().ToVector2());
            // A left turn is a quarter turn counterclockwise, which takes (x, y) to (-y, x).
            Assert.Equal(new Vector2(-vector.Y, vector.X), direction.GetLeftTurn().ToVector2());
            Assert.Equal(direction.GetRightTurn(), (direction.ComputeAngle() - 90).ToMoveDirection());
        }

        // Up to Left is one quarter turn leftwards but three rightwards.
        Assert.Equal((1, 3, 2), (Up.GetDelta(Left, true), Up.GetDelta(Left, false), Up.GetDelta(Down, false)));
        Assert.Throws<ArgumentOutOfRangeException>("direction", () => ((MoveDirection)4).GetOpposite());
    }

    /// <summary>
    /// 450 is 90 after a full turn, 0.0005 degrees off an axis is tolerated, and the diagonal 135
    /// falls to Right.
    /// </summary>
    [Theory]
    [InlineData(-90, Down)]
    [InlineData(450, Up)]
    [InlineData(180.0005f, Left)]
    [InlineData(359.9995f, Right)]
    [InlineData(135, Right)]
    public void AnAngleWraps(float angle, MoveDirection expected) => Assert.Equal(expected, angle.ToMoveDirection());

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(float.NaN, 0)]
    public void AVectorOffTheAxesHasNoDirection(float x, float y) => Assert.Null(new Vector2(x, y).ToMoveDirection());
}
