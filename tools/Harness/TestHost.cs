using System.Runtime.ExceptionServices;

namespace Harness;

/// <summary>
/// A fresh, empty host without a window, driven frame by frame. A failure that nobody awaited is thrown from the frame
/// in which it happened.
/// </summary>
public partial class TestHost
{
    public const float FrameSeconds = 1 / 60f;

    private readonly Queue<Exception> _failures = new();

    public TestHost(HostSetup? setup = null)
    {
        Setup = setup ?? new HostSetup();
        Host = new Host(new Devices
        {
            Assets = Setup.Assets,
            Clock = Setup.Clock,
            Random = Setup.Random ?? new Random(Setup.Seed),
            Console = Console,
            Files = Setup.Files,
            Sound = Setup.Sound ?? Sound,
            Links = Links,
            OnFailure = _failures.Enqueue,
        });
    }

    public HostSetup Setup { get; }

    public Host Host { get; }

    public MemoryFileStore Files => Setup.Files;

    public ManualClock Clock => Setup.Clock;

    public RecordingConsole Console { get; } = new();

    public RecordingSound Sound { get; } = new();

    public RecordingLinks Links { get; } = new();

    public void Frame(float seconds = FrameSeconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Host.Frame(seconds);
        if (_failures.TryDequeue(out var failure))
            ExceptionDispatchInfo.Throw(failure);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, string what = "the condition", float limit = 15)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limit)
                throw new TimeoutException($"Waited {limit} s for {what}");
            Frame();
        }
    }

    /// <summary>Runs frames until the task has ended, and throws what it throws.</summary>
    public void Await(Task task, float limit = 15)
    {
        WaitUntil(() => task.IsCompleted, "a task", limit);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float)"/>
    public T Await<T>(Task<T> task, float limit = 15)
    {
        Await((Task)task, limit);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Puts an object into the scene, which wakes it.</summary>
    public T Add<T>(T item) where T : SceneObject => Host.Scenes.Add(item);

    /// <summary>Puts a widget on a canvas of its own.</summary>
    public T Show<T>(T widget) where T : SceneObject => Add(new Canvas()).AddChild(widget);

    /// <summary>Every active object or component of a type, in drawing order within the scene.</summary>
    public IEnumerable<T> All<T>() where T : class =>
        Host.Scenes.Root.Descendants().Concat(Host.Scenes.Persistent.Descendants())
            .Select(item => item.Find<T>()).OfType<T>();

    public T? Find<T>() where T : class => All<T>().LastOrDefault();

    /// <summary>
    /// Waits until an object or component of the type is in the scene and, if it is a dialog, takes presses.
    /// </summary>
    public T Expect<T>(float limit = 15) where T : class
    {
        WaitUntil(() => Find<T>() is not (null or IDialog { IsActive: false }), typeof(T).Name, limit);
        return Find<T>()!;
    }

    public void ExpectGone<T>(float limit = 15) where T : class =>
        WaitUntil(() => Find<T>() is null, $"{typeof(T).Name} to go", limit);

    /// <summary>Minimises the window and brings it back.</summary>
    public void Minimise(float seconds = 1)
    {
        Host.IsInBackground = true;
        Wait(seconds);
        Host.IsInBackground = false;
        Frame();
    }
}
