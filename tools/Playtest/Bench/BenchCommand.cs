/*
 * Runs the benches in turn into one BenchReport, whose Finish gives the exit code. The level that
 * StepBench picks first is reused by the speed, garbage, drawing and play measurements.
 */
namespace Playtest;

/// <summary>Measures the game against its speed targets. Every comparison is made within one run.</summary>
internal static class BenchCommand
{
    public static int Run()
    {
        var report = new BenchReport();
        var level = StepBench.FindBusiestLevel();
        report.Add(StepBench.Speed(level));
        report.Add(StepBench.Scaling());
        using (var studio = new Studio())
        {
            studio.InWindow(() =>
            {
                report.Add(GarbageBench.Measure(studio, level));
                report.Add(DrawBench.Measure(studio, level));
                report.Add(LoadBench.Time(studio));
            });
        }

        // The studio is disposed by now, and the ProcessBench figures come from child processes.
        report.Add(LoadBench.HeapGrowth());
        report.Add(ProcessBench.FirstFrame());
        report.Add(ProcessBench.Play(level));
        report.Add(ProcessBench.MenuRate());
        return report.Finish();
    }
}
