/*
 * Each figure comes from Run, which starts this same program with a probe's name, waits for it to
 * end and parses the name=value lines it printed. FirstFrame and Play set the game against an
 * empty window, while MenuRate reads the game alone.
 */
using System.Diagnostics;
using System.Globalization;

namespace Playtest;

/// <summary>Start-up and memory, which only a fresh process shows: runs each <see cref="Probe"/> as a child.</summary>
internal static class ProcessBench
{
    private const int Starts = 9;
    private const double Megabyte = 1024 * 1024;

    public static Figure FirstFrame()
    {
        var (game, empty) = Timing.Compare(Starts, () => TimeStart(Probe.GameStart), () => TimeStart(Probe.EmptyStart));
        return new Figure(
            "First frame against an empty window", game / empty, "x", Target.AtMost(1.6),
            $"{game:0} ms against {empty:0} ms");
    }

    public static Figure[] Play(int level)
    {
        var empty = Run(Probe.EmptyIdle)[Probe.Memory] / Megabyte;
        var readings = Run(Probe.GamePlay, level);
        var game = readings[Probe.Memory] / Megabyte;
        // A longest-frame key is the Longest prefix, one separator character and the stop's name.
        // Cutting off Length + 1 characters leaves the stop, whose median must be among the
        // readings too, or the lookup throws.
        return
        [
            new Figure(
                "Memory in play above an empty window", game - empty, "MB", Target.AtMost(150),
                $"{game:0} MB at most against {empty:0} MB"),
            .. from key in readings.Keys
               where key.StartsWith(TimedVisit.Longest, StringComparison.Ordinal)
               let stop = key[(TimedVisit.Longest.Length + 1)..]
               let longest = readings[key]
               let median = readings[TimedVisit.Reading(TimedVisit.Median, stop)]
               select new Figure(
                   $"First visit, longest frame: {stop}", longest / median, "x", Target.AtMost(2.5),
                   $"of the median: {longest:0} ms against {median:0.0} ms"),
        ];
    }

    public static Figure MenuRate()
    {
        // The type needs its namespace here because this method's name hides it.
        var readings = Run(Probe.GameMenu, Playtest.MenuRate.BenchSeconds);
        var processor = readings[Playtest.MenuRate.Processor];
        return new Figure(
            "Frames a second in the menu", readings[Playtest.MenuRate.Frames], "", Target.AtMost(60),
            $"in the window for {Playtest.MenuRate.BenchSeconds} s, using {processor:0.0} s of processor time");
    }

    // Time stamps count from the start of the machine, so one process can read another's.
    private static double TimeStart(string probe)
    {
        // Taken before the child is created, so process start-up counts. The end is the child's
        // own stamp, so its shutdown does not.
        var start = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(start, (long)Run(probe)[Probe.FirstFrame]).TotalMilliseconds;
    }

    /// <param name="number">The level to play, or the seconds to count for.</param>
    public static OrderedDictionary<string, double> Run(string probe, int number = 0)
    {
        // A new folder for each run keeps one child's data from reaching the next.
        var data = Directory.CreateTempSubdirectory("cinder-maze-");
        try
        {
            string[] arguments = [Probe.Command, probe, data.FullName, number.ToString(CultureInfo.InvariantCulture)];
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, nameof(Playtest)), arguments);
            start.RedirectStandardOutput = true;
            using var child = Process.Start(start)!;
            // Reading to the end comes before waiting: a child that filled the output pipe would
            // otherwise block while this process waited for it to exit.
            var output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            // Output is parsed only after exit code 0, so a failed probe throws instead of giving
            // partial readings.
            return child.ExitCode == 0 ? Probe.Parse(output) : throw new InvalidOperationException($"{probe} failed");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
