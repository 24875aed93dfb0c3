namespace Orvane.Runtime;

/// <summary>
/// Lets the game wait behind a cover until the window has made ready what the screen shows next: its pictures
/// uploaded, its code compiled, its texts laid out. A window that prepares over several frames says when it is
/// ready; without one, nothing waits.
/// </summary>
public sealed class Preparation
{
    private readonly List<TaskCompletionSource> _waiters = [];

    /// <summary>Set by a window that prepares ahead: whether the frame that it drew last lacked nothing.</summary>
    public Func<bool>? IsReady { get; set; }

    /// <summary>
    /// Whether someone waits. The window may then leave out of a frame whatever is not ready yet, since the screen
    /// is covered.
    /// </summary>
    public bool IsAwaited => _waiters.Count > 0;

    /// <summary>Completes in the first frame after one that the window drew with nothing left to prepare.</summary>
    public Task Ready()
    {
        if (IsReady is null)
            return Task.CompletedTask;

        var waiter = new TaskCompletionSource();
        _waiters.Add(waiter);
        return waiter.Task;
    }

    /// <summary>Called as a frame begins, so that what it learns is about a frame drawn since the wait began.</summary>
    internal void Check()
    {
        if (_waiters.Count == 0 || IsReady?.Invoke() == false)
            return;

        var ready = _waiters.ToArray();
        _waiters.Clear();
        foreach (var waiter in ready)
            waiter.SetResult();
    }
}
