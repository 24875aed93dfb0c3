using System.Diagnostics;

namespace Desktop;

/// <summary>
/// Ends the game on SIGTERM, SIGINT or SIGHUP, whatever it is doing. In play the window closes after the frame under
/// way, whose changes are saved at its end as always; a game that does not get there within
/// <see cref="StopSignals.Patience"/>, or before a second signal, ends at once. An error box is closed: nothing is open
/// then that could be lost.
/// </summary>
internal sealed class Termination : IDisposable
{
    private const int BoxPatience = 100;
    private const int BoxPause = 10;
    private const StringSplitOptions Split = StringSplitOptions.RemoveEmptyEntries;

    private readonly Lock _gate = new();
    private readonly StopSignals _signals;
    private volatile bool _isRequested;
    private volatile bool _isShowingBox;

    public Termination() => _signals = new StopSignals(Handle);

    public bool IsRequested => _isRequested;

    /// <summary>The window has got through a frame since the signal, and closes by itself.</summary>
    public void Heed() => _signals.Heed();

    /// <summary>Shows an error box until the player closes it or a signal comes.</summary>
    public void ShowError(string title, string message)
    {
        lock (_gate)
        {
            if (_isRequested)
                return;
            _isShowingBox = true;
        }

        try
        {
            Sdl.ShowError(title, message);
        }
        finally
        {
            _isShowingBox = false;
        }
    }

    public void Dispose() => _signals.Dispose();

    // On X11, SDL shows the box from a forked copy of the process, which would stay on screen after the game had gone:
    // the signal is not sent to it, and it could not act on one, since the runtime's handler that it inherits passes
    // signals on to a thread that only the original has. So it is ended first, with SIGKILL. The copy may be on its way
    // as the signal comes, so it is looked for until the box has gone. A box of the process's own goes with the process.
    private bool Handle()
    {
        lock (_gate)
            _isRequested = true;

        for (var tries = 0; _isShowingBox && tries < BoxPatience; tries++)
        {
            EndCopies();
            Thread.Sleep(BoxPause);
        }

        return !_isShowingBox;
    }

    private static void EndCopies()
    {
        var threads = new DirectoryInfo($"/proc/{Environment.ProcessId}/task");
        if (!threads.Exists)
            return;

        try
        {
            foreach (var thread in threads.EnumerateDirectories())
                EndChildrenOf(thread);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // As SDL's box ends, the main thread may close a descriptor for the second time, which by then is the one
            // that lists the threads here. The next search finds what this one missed.
        }
    }

    private static void EndChildrenOf(DirectoryInfo thread)
    {
        try
        {
            foreach (var child in File.ReadAllText(Path.Combine(thread.FullName, "children")).Split(' ', Split))
            {
                using var copy = Process.GetProcessById(int.Parse(child));
                copy.Kill();
            }
        }
        catch (Exception e) when (e is IOException or ArgumentException or InvalidOperationException)
        {
            // The thread or the copy has ended by itself.
        }
    }
}
