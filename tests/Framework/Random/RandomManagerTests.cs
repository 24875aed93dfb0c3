/*
 * Checks that a random float can equal either bound of its range. The host is given a Random that
 * draws only extremes, and it must exist before the manager draws.
 */
namespace Tests;

public class RandomManagerTests
{
    /// <summary>
    /// The range 0 to 1 is the strict case: the largest float below 1, merely scaled by the range,
    /// would stay below 1. Equal bounds must give back that one value.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 5, 2)]
    [InlineData(true, 2, 5, 5)]
    [InlineData(true, 0, 1, 1)]
    [InlineData(true, -3, -3, -3)]
    public void AFloatCanLandOnEitherEnd(bool drawsHighest, float from, float to, float expected)
    {
        _ = new TestHost(new HostSetup { Random = new Extreme(drawsHighest) });

        Assert.Equal(expected, new DefaultRandomManager().RandomFloat(from, to));
    }

    /// <summary>Always draws the lowest or the highest value it may.</summary>
    private sealed class Extreme(bool highest) : Random
    {
        public override int Next(int maxValue) => highest ? maxValue - 1 : 0;

        public override int Next(int minValue, int maxValue) => highest ? maxValue - 1 : minValue;

        public override double NextDouble() => highest ? Math.BitDecrement(1.0) : 0;

        public override float NextSingle() => highest ? MathF.BitDecrement(1) : 0;
    }
}
