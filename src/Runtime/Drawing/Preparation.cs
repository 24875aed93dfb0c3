namespace Orvane.Runtime;

/// <summary>
/// Lets the game wait behind a cover until the window has made ready what the screen shows next: its pictures
/// uploaded, its code compiled, its texts laid out. A window that prepares over several frames says after each frame
/// whether it lacked anything; without one, nothing waits.
/// </summary>
public sealed class Preparation(FrameTime time)
{
    private readonly List<(TaskCompletionSource Waiter, long Frame)> _waiters = [];
    private long _readyFrame = -1;

    /// <summary>Set by a window that prepares over several frames. Until then every wait ends at once.</summary>
    public bool IsAhead { get; set; }

    /// <summary>
    /// Whether someone waits. The window may then leave out of a frame whatever is not ready yet, since the screen
    /// is covered.
    /// </summary>
    public bool IsAwaited => _waiters.Count > 0;

    /// <summary>Completes in the first frame after one that was drawn, from this frame on, with nothing lacking.</summary>
    public Task Ready()
    {
        if (!IsAhead)
            return Task.CompletedTask;

        var waiter = new TaskCompletionSource();
        _waiters.Add((waiter, time.FrameCount));
        return waiter.Task;
    }

    /// <summary>
    /// Raised when what a cover over the whole screen hides is ready, just before the cover lifts. The player sees no
    /// pause then, so the window may take one of its own.
    /// </summary>
    public event Action? Covered;

    /// <summary>As <see cref="Ready"/>, behind a cover over the whole screen; raises <see cref="Covered"/> at the end.</summary>
    public async Task ReadyBehindCover()
    {
        await Ready();
        Covered?.Invoke();
    }

    /// <summary>Told by the window once it has drawn the current frame.</summary>
    public void Drawn(bool lackedNothing)
    {
        if (lackedNothing)
            _readyFrame = time.FrameCount;
    }

    /// <summary>Called as a frame begins: whoever waits runs on within it.</summary>
    internal void Check()
    {
        for (var i = _waiters.Count - 1; i >= 0; i--)
        {
            var (waiter, frame) = _waiters[i];
            if (frame <= _readyFrame)
            {
                _waiters.RemoveAt(i);
                waiter.SetResult();
            }
        }
    }
}
