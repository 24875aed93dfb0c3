namespace App;

/// <summary>
/// A second game on a spare core, which nobody sees or hears and which keeps nothing. It runs ahead of the real one and
/// leaves the code compiled, which would otherwise hold up the first frame and make the first explosion stutter.
/// Whatever goes wrong in it stays in it: the real game goes on without it, and its log is told once.
/// </summary>
public sealed class Rehearsal
{
    private const int MostSecondsToFirstLevel = 20;
    private const int SecondsToExplosion = 3;

    /// <summary>Every level after the first offers helpers before it starts.</summary>
    private const int LevelWithHelpers = 1;

    private static readonly NoDevice Nothing = new();

    private volatile bool _isPastStartUp;
    private Exception? _failure;
    private bool _isTold;

    /// <summary>
    /// Whether the opening has started the game's services, or has ended in any way. The real game waits for this
    /// behind its title, so that it finds that code compiled rather than compiling it in one long frame.
    /// </summary>
    public bool IsPastStartUp => _isPastStartUp;

    /// <summary>
    /// Sets the game's first scene going, then runs the window's own <paramref name="warmUp"/> on its host, which may
    /// draw the scene. No more is rehearsed while the window opens: threads that compile slow each other down.
    /// </summary>
    /// <returns>The thread that rehearses, for whoever must wait for it.</returns>
    public Thread StartTitle(Action<Host> warmUp) => Start(host =>
    {
        Wait(host, FrameTime.LongestFrame);
        warmUp(host);
    });

    /// <summary>
    /// The services, the first level, a bomb and the pause dialog; then the menu, the shop, the map, the helpers and the
    /// other levels.
    /// </summary>
    /// <inheritdoc cref="StartTitle" path="/returns"/>
    public Thread StartOpening() => StartOpening(Open);

    /// <summary>
    /// Writes the first failure of the rehearsal to the real game's log, once. The log belongs to the real game's
    /// thread, so its frame loop calls this, rather than the rehearsal writing to it.
    /// </summary>
    public void Tell(IConsole console)
    {
        if (Volatile.Read(ref _failure) is not { } failure || _isTold)
            return;

        _isTold = true;
        console.Info($"The rehearsal failed, and the game goes on without it: {failure}");
    }

    /// <summary>Runs <paramref name="tour"/> as the opening: whichever way it ends, the real game stops waiting.</summary>
    /// <remarks>
    /// The wait has no time limit. Nothing in the rehearsal waits for anything: it counts its own frames, its devices
    /// do nothing, and the assets that it shares with the real game take no lock that either holds for long. Only an
    /// endless loop in the game's own code could hold it, and the tour runs whole in the tests.
    /// </remarks>
    internal Thread StartOpening(Action<Host> tour) => Start(tour, atEnd: () => _isPastStartUp = true);

    private Thread Start(Action<Host> script, Action? atEnd = null)
    {
        var thread = new Thread(() => Run(script, atEnd)) { IsBackground = true, Name = nameof(Rehearsal) };
        thread.Start();
        return thread;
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

    private void Open(Host host)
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
    }

    private void Run(Action<Host> script, Action? atEnd)
    {
        try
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
                OnFailure = Fail,
            });
            CinderMazeGame.Start();
            script(host);
        }
        catch (ContentException)
        {
            // The real game meets the same broken file, and tells the player.
        }
        catch (Exception failure)
        {
            // An exception that left this thread would end the process, and with it the real game.
            Fail(failure);
        }
        finally
        {
            atEnd?.Invoke();
        }
    }

    // The first failure is the one worth reading; what follows from it would only fill the log.
    private void Fail(Exception failure) => Interlocked.CompareExchange(ref _failure, failure, null);
}
