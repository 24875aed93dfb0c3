using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Takes the real game from its start through the menus into a level. Reports the longest and the median frame at
/// each stop, and the most memory that the process held during play.
/// </summary>
internal sealed class TimedVisit(int level) : ScriptedVisit
{
    public const string Longest = "longest";
    public const string Median = "median";

    private const int LookMilliseconds = 1000;
    private const int PlaySeconds = 8;

    private readonly List<double> _frames = new(1024);
    private long _lastFrame;

    /// <summary>The name under which a stop's reading is reported.</summary>
    public static string Reading(string reading, string stop) => $"{reading} {stop}";

    public override bool Advance(int frame)
    {
        var now = Stopwatch.GetTimestamp();
        if (frame > 1)
            _frames.Add(Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds);
        _lastFrame = now;
        return base.Advance(frame);
    }

    protected override async Task Run()
    {
        await Stop("behind the title", Find<ControllerLayer>());
        await Stop("menu", Scenes.OpenMenu());
        await Stop("shop", Click("shop"));
        await Stop("map", Scenes.OpenMap());

        var opening = Scenes.OpenLevel(level);
        if (level > 0)
        {
            await Stop("level", Find<HelperScreen>());
            await Click("go");
        }

        await opening;
        await Stop("play", Play(await Find<LevelScene>()));
        await Stop("pause dialog", Click("pause"));
    }

    private static async Task Play(LevelScene screen)
    {
        var player = new BusyPlayer(screen.View);
        var memory = 0L;
        for (var end = Time.Now + PlaySeconds; Time.Now < end; await Time.NextFrame())
        {
            player.Act();
            memory = Math.Max(memory, Environment.WorkingSet);
        }

        Probe.Report(Probe.Memory, memory);
    }

    private async Task Stop(string name, Task arrival)
    {
        await arrival;
        await Time.RealDelay(LookMilliseconds);
        Probe.Report(Reading(Longest, name), _frames.Max());
        Probe.Report(Reading(Median, name), _frames.Median());
        _frames.Clear();
    }
}
