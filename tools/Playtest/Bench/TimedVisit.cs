using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Takes the real game from its start through the menus into a level. Reports the longest frame at each stop, and the
/// most memory that the process held during play.
/// </summary>
internal sealed class TimedVisit(int level)
{
    private const int LookMilliseconds = 1000;
    private const int PlaySeconds = 8;

    private Task? _visit;
    private long _lastFrame;
    private TimeSpan _longestFrame;

    private static FrameTime Time => Host.Current.Time;

    /// <returns>Whether the visit is over.</returns>
    public bool Advance(int frame)
    {
        var now = Stopwatch.GetTimestamp();
        if (frame > 1 && Stopwatch.GetElapsedTime(_lastFrame, now) is var length && length > _longestFrame)
            _longestFrame = length;
        _lastFrame = now;

        _visit ??= Run();
        if (_visit.IsCompleted)
            _visit.GetAwaiter().GetResult();
        return _visit.IsCompleted;
    }

    private static async Task<T> Find<T>() where T : class
    {
        while (Host.Current.Scenes.Find<T>() is null)
            await Time.NextFrame();
        return Host.Current.Scenes.Find<T>()!;
    }

    private static async Task Click(string name)
    {
        var (input, scene) = (Host.Current.Input, Host.Current.Scenes.Root);
        var button = scene.Descendants().OfType<Button>().Last(button => button.Name == name);
        input.PressPointer(button.CanvasRect.Center);
        input.ReleasePointer(button.CanvasRect.Center);
        await Time.NextFrame();
    }

    private async Task Run()
    {
        await Stop("behind the title", Find<ControllerLayer>());
        var scenes = ServiceLocator.Instance.Resolve<ISceneManager>();
        await Stop("menu", scenes.OpenMenu());
        await Stop("shop", Click("shop"));
        await Stop("map", scenes.OpenMap());

        var opening = scenes.OpenLevel(level);
        if (level > 0)
        {
            await Stop("level", Find<HelperScreen>());
            await Click("go");
        }

        await opening;
        await Stop("play", Play(await Find<LevelScene>()));
        await Stop("pause dialog", Click("pause"));
    }

    private async Task Stop(string name, Task arrival)
    {
        await arrival;
        await Time.RealDelay(LookMilliseconds);
        Probe.Report(name, _longestFrame.TotalMilliseconds);
        _longestFrame = TimeSpan.Zero;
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
}
