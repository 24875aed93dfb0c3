namespace Playtest;

/// <summary>The draws that the monkey and the fuzzer make.</summary>
internal static class Dice
{
    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        var draw = random.NextDouble() * items.Sum(weightOf);
        return items.FirstOrDefault(item => (draw -= weightOf(item)) < 0, items[^1]);
    }

    /// <summary>A point on the canvas, or now and then just beside it.</summary>
    public static Vector2 Point(this Random random) =>
        new Vector2(random.Between(-0.52f, 0.52f), random.Between(-0.52f, 0.52f)) * Canvas.Area.Size;
}
