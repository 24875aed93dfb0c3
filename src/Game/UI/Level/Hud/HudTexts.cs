namespace App;

/// <summary>Texts that change in play. The usual ones are written once, so a change leaves no garbage.</summary>
internal static class HudTexts
{
    private static readonly string[] Counts = [.. Enumerable.Range(0, 100).Select(WriteCount)];
    private static readonly string[] Times = [.. Enumerable.Range(0, 15 * 60).Select(WriteTime)];

    public static string Count(int count) => (uint)count < Counts.Length ? Counts[count] : WriteCount(count);

    public static string Time(int seconds) => (uint)seconds < Times.Length ? Times[seconds] : WriteTime(seconds);

    private static string WriteCount(int count) => FormattableString.Invariant($"x{count}");

    private static string WriteTime(int seconds) => FormattableString.Invariant($"{seconds / 60}:{seconds % 60:00}");
}
