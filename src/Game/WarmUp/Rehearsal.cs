namespace App;

/// <summary>
/// A second game on a spare core, which nobody sees or hears and which keeps nothing. It runs ahead of the real one and
/// leaves the code compiled, which would otherwise hold up the first frame and make the first explosion stutter.
/// Whatever goes wrong in it stays in it, a hang too: the real game goes on without it, and its log is told once.
/// </summary>
/// <param name="wallClock">
/// Times the real game's wait for it. Game time will not do: it stands still while the window is minimised, and a
/// long frame counts as a short one.
/// </param>
public sealed class Rehearsal(TimeProvider wallClock)
{
    /// <summary>
    /// The longest that the real game's start-up waits for it behind the title: ten times what its start-up takes on
    /// a machine that is busy. Past it, the real game compiles for itself what the rehearsal would have.
    /// </summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private const int MostSecondsToFirstLevel = 20;
    private const int SecondsToExplosion = 3;

    /// <summary>Every level after the first offers helpers before it starts.</summary>
    private const int LevelWithHelpers = 1;

    private static readonly NoDevice Nothing = new();

    private volatile bool _isPastStartUp;
    private Exception? _failure;
    private bool _isTold;
    private long? _openedAt;
    private bool _isLateTold;

    /// <summary>Times the wait on the real clock.</summary>
    public Rehearsal() : this(TimeProvider.System)
    {
    }

    /// <summary>Whether the opening has started the game's services, or has ended in any way.</summary>
    internal bool IsPastStartUp => _isPastStartUp;

    /// <summary>
    /// Whether the real game's start-up need wait for the rehearsal no longer: it is <see cref="IsPastStartUp"/>, or
    /// has had its <see cref="Patience"/> since the opening started. The real game waits for this behind its title, so
    /// that it finds the code of its start-up compiled rather than compiling it in one long frame. Asked on the real
    /// game's thread.
    /// </summary>
    public bool IsWaitOver => _isPastStartUp || HasHadItsTime();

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
    /// Writes to the real game's log, once each, that the real game stopped waiting for the rehearsal before its
    /// start-up was through, and the rehearsal's first failure. The log belongs to the real game's thread, so its frame
    /// loop calls this, rather than the rehearsal writing to it.
    /// </summary>
    public void Tell(IConsole console)
    {
        if (!_isLateTold && !_isPastStartUp && HasHadItsTime())
        {
            _isLateTold = true;
            console.Info(FormattableString.Invariant(
                $"The rehearsal has not got through its start-up in {Patience.TotalSeconds} s, and the game goes on without it."));
        }

        if (Volatile.Read(ref _failure) is not { } failure || _isTold)
            return;

        _isTold = true;
        console.Info($"The rehearsal failed, and the game goes on without it: {failure}");
    }

    /// <summary>
    /// Runs <paramref name="tour"/> as the opening: whichever way it ends, or once it has had its
    /// <see cref="Patience"/>, the real game stops waiting. Called on the real game's thread.
    /// </summary>
    internal Thread StartOpening(Action<Host> tour)
    {
        _openedAt = wallClock.GetTimestamp();
        return Start(tour, atEnd: () => _isPastStartUp = true);
    }

    private bool HasHadItsTime() => _openedAt is { } openedAt && wallClock.GetElapsedTime(openedAt) >= Patience;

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
