using App;
using Orvane;

namespace Desktop;

/// <summary>
/// A second game on a spare core, which nobody sees or hears and which keeps nothing. It runs ahead of the real one and
/// leaves the code compiled, which would otherwise hold up the first frame and make the first explosion stutter.
/// </summary>
internal static class Rehearsal
{
    private const int MostSecondsToFirstLevel = 20;
    private const int SecondsToExplosion = 3;

    /// <summary>Every level after the first offers helpers before it starts.</summary>
    private const int LevelWithHelpers = 1;

    private static readonly NoDevice Nothing = new();

    private static volatile bool _isPastStartUp;

    /// <summary>
    /// Whether the opening has started the game's services, or has given up. The real game waits for this behind its
    /// title, so that it finds that code compiled rather than compiling it in one long frame.
    /// </summary>
    public static bool IsPastStartUp => _isPastStartUp;

    /// <summary>No more is rehearsed while the window opens: threads that compile slow each other down.</summary>
    public static void StartTitle() => Start(host =>
    {
        Wait(host, FrameTime.LongestFrame);
        Typeface.WarmUp();
    });

    /// <summary>
    /// The services, the first level, a bomb and the pause dialog; then the menu, the shop, the map, the helpers and the
    /// other levels.
    /// </summary>
    public static void StartOpening() => Start(host =>
    {
        for (var second = 0f; second < MostSecondsToFirstLevel && IsStarting(host); second += FrameTime.LongestFrame)
            Wait(host, FrameTime.LongestFrame);
        _isPastStartUp = true;

        for (var second = 0; second < MostSecondsToFirstLevel && IsOpening(host); second++)
            Wait(host, 1);

        // A start-up that stopped at a broken file has nothing more to rehearse.
        if (host.Scenes.Find<ControllerLayer>() is null)
            return;

        host.Input.PressKey(Key.Space);
        Wait(host, FrameTime.LongestFrame);
        host.Input.PressKey(Key.Right);
        Wait(host, SecondsToExplosion);
        host.Input.PressKey(Key.Escape);
        Wait(host, 1);

        // Then the screens that a player is likely to visit next.
        var scenes = ServiceLocator.Instance.Resolve<ISceneManager>();
        scenes.OpenMenu().Forget();
        Wait(host, 1);
        host.Scenes.Find<MenuScene>()?.OnShopButtonPressed();
        Wait(host, 1);
        scenes.OpenMap().Forget();
        Wait(host, 1);
        scenes.OpenLevel(LevelWithHelpers).Forget();
        Wait(host, 1);

        // Last, every other level once, so that building its monsters and bosses finds their code compiled.
        for (var level = LevelWithHelpers + 1; level < LevelCatalog.LevelCount; level++)
        {
            scenes.OpenLevel(level).Forget();
            Wait(host, 1);
        }
    });

    private static void Start(Action<Host> script) => new Thread(() => Run(script)) { IsBackground = true }.Start();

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
            _isPastStartUp = true;
        }
    }

    // The title's figures come on once the services are up.
    private static bool IsStarting(Host host) => !HasFailed(host)
        && !host.Scenes.Root.Descendants().OfType<RigView>().Any(figure => figure.IsActive);

    private static bool IsOpening(Host host) => !HasFailed(host) && host.Scenes.Find<ControllerLayer>() is null;

    private static bool HasFailed(Host host) => host.Shared<CinderMazeGame>().HasFailedToStart;

    private static void Wait(Host host, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += FrameTime.LongestFrame)
        {
            host.Frame(FrameTime.LongestFrame);
            host.Draw(Nothing);
        }
    }
}
