namespace Playtest;

/// <summary>What a step of the game costs without drawing.</summary>
internal static class StepBench
{
    private const int Rounds = 7;
    private const int ShortRun = 720;

    /// <summary>Walled in, so that every copy keeps its monsters to itself.</summary>
    private static readonly string[] Room =
    [
        "###############",
        "#....s...m...m#",
        "#.#.#s#.#.#.#.#",
        "#..s...m..s...#",
        "#s#.#.#.#.#s#.#",
        "#.m..s...m...m#",
        "#.#.#.#s#.#.#.#",
        "#..m...s..m..s#",
        "###############",
    ];

    /// <summary>The level in which a minute of play costs the most.</summary>
    public static int FindBusiestLevel()
    {
        var levels = Enumerable.Range(0, LevelCatalog.LevelCount).ToList();
        var rounds = Enumerable.Range(0, 3)
            .Select(_ => levels.ConvertAll(TimeMinute))
            .ToList();
        return levels.MaxBy(level => rounds.Min(round => round[level]));
    }

    public static Figure Speed(int level)
    {
        var step = Enumerable.Range(0, Rounds).Select(_ => TimeMinute(level)).Median();
        return new Figure(
            "Busiest level against real time", 1000 * TestHost.FrameSeconds / step, "x", Target.AtLeast(200),
            $"level {BusyLevel.NameOf(level)}, {1000 * step:0.0} µs a step");
    }

    public static Figure Scaling()
    {
        var (small, large) = (Rooms(1), Rooms(4));
        var (one, sixteen) = Timing.Compare(
            Rounds, () => new BusyLevel(0, small).Time(ShortRun), () => new BusyLevel(0, large).Time(ShortRun));
        return new Figure(
            "Step with 16 x the cells and monsters", sixteen / one, "x", Target.AtMost(20),
            $"{1000 * sixteen:0.0} µs against {1000 * one:0.0} µs");
    }

    private static double TimeMinute(int level) => new BusyLevel(level).Time(BusyLevel.FramesPerMinute);

    /// <summary>Makes the first level a square of rooms, with the hero and the exit in the first of them.</summary>
    private static HostSetup Rooms(int perSide)
    {
        var rows = Enumerable.Repeat(Room, perSide)
            .SelectMany(room => room.Select(row => string.Concat(Enumerable.Repeat(row, perSide))))
            .ToArray();
        rows[1] = "#@...E" + rows[1][6..];
        return new HostSetup { Assets = new TextMap(rows).Replace(Assets.Bundled, 0) };
    }
}
