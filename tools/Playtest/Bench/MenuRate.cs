using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Opens the main menu in the real game and leaves it alone: counts the frames that the window shows in a while, and
/// the processor time that the whole process uses meanwhile.
/// </summary>
/// <param name="seconds">How long to count.</param>
internal sealed class MenuRate(int seconds) : ScriptedVisit
{
    public const string Frames = "frames a second";
    public const string Processor = "processor seconds";
    public const int BenchSeconds = 10;

    /// <summary>The menu's own opening is over by then, and so is the rehearsal.</summary>
    private const int SettleMilliseconds = 2000;

    protected override async Task Run()
    {
        await Find<ControllerLayer>();
        await Scenes.OpenMenu();
        await Time.RealDelay(SettleMilliseconds);

        // A frame counts if it begins within the time, so that one that comes a hair early or late cannot add one.
        using var process = Process.GetCurrentProcess();
        var (start, processor, frames) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime, -1);
        do
        {
            frames++;
            await Time.NextFrame();
        }
        while (Stopwatch.GetElapsedTime(start).TotalSeconds <= seconds);

        process.Refresh();
        Probe.Report(Frames, (double)frames / seconds);
        Probe.Report(Processor, (process.TotalProcessorTime - processor).TotalSeconds);
    }
}
