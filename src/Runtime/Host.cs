namespace Orvane.Runtime;

/// <summary>
/// One running game: its devices, its scenes and its frame loop. A host belongs to the thread that made it, where it is
/// <see cref="Current"/> until the next one is made.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? _current;

    private readonly Dictionary<Type, object> _shared = [];
    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Action<Exception>? _onFailure;
    private readonly SceneDrawer _drawer = new();
    private IDisposable? _backgroundHold;

    public Host(Devices devices)
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        _onFailure = devices.OnFailure;
        Assets = devices.Assets;
        Clock = devices.Clock;
        Random = devices.Random;
        Console = devices.Console;
        Files = devices.Files;
        Sound = devices.Sound;
        Links = new Links(devices.Links, Console);
        Preferences = new Preferences(Files, Notify);
        Scenes = new Scenes(this);
        Input = new Input(this);
        Preparation = new Preparation(Time);
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host runs on this thread");

    /// <summary>Raised with true when the window is minimised and with false when it comes back.</summary>
    public event Action<bool>? BackgroundChanged;

    public Assets Assets { get; }

    /// <summary>The wall clock. Everything that happens on screen goes by <see cref="Time"/> instead.</summary>
    public TimeProvider Clock { get; }

    public Random Random { get; }

    public IConsole Console { get; }

    /// <summary>The player's data folder.</summary>
    public IFileStore Files { get; }

    public ISoundOutput Sound { get; }

    public Links Links { get; }

    public Preferences Preferences { get; }

    public Scenes Scenes { get; }

    public Input Input { get; }

    public FrameTime Time { get; } = new();

    public Templates Templates { get; } = new();

    public ScreenInfo Screen { get; } = new();

    public Preparation Preparation { get; }

    public CollisionWorld Collisions { get; } = new();

    /// <summary>The camera that shows the world, if the scene has one.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Messages for the player that the game has not shown yet.</summary>
    public Queue<string> Notices { get; } = new();

    /// <summary>Set once the game has asked to end; the window then closes after this frame.</summary>
    public bool IsClosing { get; private set; }

    public bool IsInBackground
    {
        get => _backgroundHold is not null;
        set
        {
            if (value == IsInBackground)
                return;

            _backgroundHold?.Dispose();
            _backgroundHold = value ? Time.Hold() : null;
            Input.ReleaseAll();
            Guard(BackgroundChanged, changed => changed?.Invoke(value));
        }
    }

    internal UpdateList Updates { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    /// <summary>The active canvases, lowest first.</summary>
    internal List<Canvas> Canvases { get; } = [];

    /// <summary>This host's one instance of <typeparamref name="T"/>: the place for a process-wide value.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var value))
            _shared.Add(typeof(T), value = new T());
        return (T)value;
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last.</summary>
    public void Frame(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        Time.Advance(IsInBackground ? 0 : seconds);
        Input.Dispatch();
        Time.CompleteDelays();
        Preparation.Check();
        _context.RunPosted(this);
        Tweens.Advance(this);
        Updates.Run(this);
        _context.RunPosted(this);
        Preferences.Flush(Time.RealDelta);
    }

    public void Draw(IPainter painter) => _drawer.Draw(this, painter);

    /// <summary>Ends the game, as the window's close box does.</summary>
    public void Close() => IsClosing = true;

    /// <summary>The one place where every failure that nobody awaits ends up.</summary>
    public void ReportFailure(Exception failure)
    {
        if (_onFailure is null)
            Console.Error(failure.ToString());
        else
            _onFailure(failure);
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext is FrameContext ? null : _outerContext);
    }

    /// <summary>
    /// Calls into the game, so that one failing callback does not take the rest of the frame with it.
    /// </summary>
    internal void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception failure)
        {
            ReportFailure(failure);
        }
    }

    private void Notify(string message)
    {
        Console.Warning(message);
        Notices.Enqueue(message);
    }
}
