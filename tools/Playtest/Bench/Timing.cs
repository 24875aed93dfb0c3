using System.Diagnostics;

namespace Playtest;

/// <summary>Wall-clock timing that an occasional interruption by another program does not upset.</summary>
internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The median of each of two measurements, taken in turns so that both see the same machine.</summary>
    public static (double First, double Second) Compare(int rounds, Func<double> first, Func<double> second)
    {
        var samples = Enumerable.Range(0, rounds).Select(_ => (First: first(), Second: second())).ToList();
        return (samples.Select(pair => pair.First).Median(), samples.Select(pair => pair.Second).Median());
    }
}
