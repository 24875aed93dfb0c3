using App;

namespace Desktop;

/// <summary>
/// A second game, which nobody sees or hears and which keeps nothing. It runs ahead of the real one through the start-up
/// and the opening of the first level, and so leaves their code compiled and their content parsed.
/// </summary>
internal static class Rehearsal
{
    private const int MostSecondsToFirstLevel = 20;
    private const int SecondsToExplosion = 3;

    private static readonly NoDevice Nothing = new();

    public static void ShowTitle() => Run(host => Wait(host, FrameTime.LongestFrame));

    public static void PlayOpening() => Run(host =>
    {
        for (var second = 0; second < MostSecondsToFirstLevel && host.Scenes.Find<ControllerLayer>() is null; second++)
            Wait(host, 1);

        host.Input.PressKey(Key.Space);
        Wait(host, FrameTime.LongestFrame);
        host.Input.PressKey(Key.Right);
        Wait(host, SecondsToExplosion);
        host.Input.PressKey(Key.Escape);
        Wait(host, 1);
    });

    private static void Run(Action<Host> script)
    {
        using var host = new Host(new Devices
        {
            Assets = Assets.Bundled,
            Clock = TimeProvider.System,
            Random = new Random(),
            Console = Nothing,
            Files = Nothing,
            Sound = Nothing,
            Links = Nothing,
        });
        try
        {
            CinderMazeGame.Start();
            script(host);
        }
        catch (ContentException)
        {
            // The real game meets the same broken file, and tells the player.
        }
    }

    private static void Wait(Host host, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += FrameTime.LongestFrame)
        {
            host.Frame(FrameTime.LongestFrame);
            host.Draw(Nothing);
        }
    }
}
