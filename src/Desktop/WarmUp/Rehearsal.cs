using App;

namespace Desktop;

/// <summary>
/// A second game, which nobody sees or hears and which keeps nothing. It runs ahead of the real one through the start-up
/// and the opening of the first level, and so leaves their code compiled and their content parsed.
/// </summary>
internal static class Rehearsal
{
    private const int SecondsToFirstLevel = 9;
    private const int SecondsToExplosion = 3;

    public static void Play()
    {
        var nothing = new NoDevice();
        using var host = new Host(new Devices
        {
            Assets = Assets.Bundled,
            Clock = TimeProvider.System,
            Random = new Random(),
            Console = nothing,
            Files = nothing,
            Sound = nothing,
            Links = nothing,
        });
        try
        {
            CinderMazeGame.Start();
            Wait(SecondsToFirstLevel);
            host.Input.PressKey(Key.Space);
            host.Input.PressKey(Key.Right);
            Wait(SecondsToExplosion);
            host.Input.PressKey(Key.Escape);
            Wait(1);
        }
        catch (ContentException)
        {
            // The real game meets the same broken file, and tells the player.
        }

        void Wait(int seconds)
        {
            for (var waited = 0f; waited < seconds; waited += FrameTime.LongestFrame)
            {
                host.Frame(FrameTime.LongestFrame);
                host.Draw(nothing);
            }
        }
    }
}
