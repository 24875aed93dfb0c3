using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Playtest;

/// <summary>The real executable in its window on the current X display, with a mouse that xdotool moves.</summary>
internal sealed partial class RealGame : IDisposable
{
    public const int Sighup = 1;
    public const int Sigint = 2;
    public const int Sigterm = 15;

    private const int Sigcont = 18;
    private const int Sigstop = 19;

    /// <summary>A small window is drawn many times a second even by a software renderer.</summary>
    private const int Shrink = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>For the game to end after SIGTERM: a frame and the writing of the save.</summary>
    private static readonly TimeSpan EndingPatience = TimeSpan.FromSeconds(10);

    /// <summary>For standard error to close after the game has ended. A process that it started may hold it open.</summary>
    private static readonly TimeSpan LastWordPatience = TimeSpan.FromSeconds(2);

    private readonly Process _game;
    private readonly string _analytics;
    private readonly StringBuilder _complaints = new();
    private readonly ManualResetEventSlim _hasSaidAll = new();
    private Process? _mouse;

    /// <param name="executable">The game.</param>
    /// <param name="folder">Its data folder, whose name must be the one that the game looks for.</param>
    public RealGame(string executable, string folder)
    {
        _analytics = Path.Combine(folder, OfflineAnalytics.FileName);
        if (Directory.Exists(folder))
            File.Delete(_analytics);
        // With the signals' default handling, as a game started from a terminal has it, whatever this was given.
        string[] command = ["--default-signal=HUP,INT,TERM", Path.GetFullPath(executable)];
        _game = Process.Start(new ProcessStartInfo("env", command)
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = Path.GetDirectoryName(folder), ["ALSOFT_DRIVERS"] = "null" },
        })!;
        _game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                _hasSaidAll.Set();
            else
                lock (_complaints)
                    _complaints.AppendLine(line.Data);
        };
        _game.BeginErrorReadLine();
    }

    /// <summary>Waits until the game has reported a screen to analytics.</summary>
    public void AwaitScreen(string name, Action? meanwhile = null) => Await(name, () =>
    {
        Thread.Sleep(150);
        if (File.Exists(_analytics) && File.ReadAllText(_analytics).Contains(name))
            return true;
        meanwhile?.Invoke();
        return false;
    });

    /// <summary>How many events of that name the game has sent so far.</summary>
    public int CountEvents(string name) =>
        File.Exists(_analytics) ? File.ReadLines(_analytics).Count(line => line.Contains($"\"{name}\"")) : 0;

    /// <summary>Waits until the game has sent another event.</summary>
    public void AwaitEvent()
    {
        var size = SizeOf(_analytics);
        Await("an event", () => SizeOf(_analytics) > size);
    }

    /// <summary>
    /// Whether any window is on the display, whichever process shows it. An error box cannot be found by its title, which
    /// it gives in a form that xdotool does not read.
    /// </summary>
    public static bool IsAnyWindowShown()
    {
        var search = new ProcessStartInfo("xdotool", "search --onlyvisible --maxdepth 1 \"\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var windows = Process.Start(search)!;
        var found = windows.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        windows.WaitForExit();

        // The root window is always found.
        return found.Length > 1;
    }

    public void Await(string what, Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (_game.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                throw new FaultException($"The game never came to {what}. {Kill()}");
        }
    }

    public void ShrinkWindow() => Xdotool(
        $"search --sync --onlyvisible --all --pid {_game.Id} --name . windowmove %1 0 0 "
        + $"windowsize %1 {Canvas.ReferenceWidth / Shrink} {Canvas.ReferenceHeight / Shrink}").WaitForExit();

    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} click --delay 0 1").WaitForExit();

    public void KeepClicking(Vector2 point) => _mouse = Xdotool($"{MoveTo(point)} click --repeat 9999 --delay 15 1");

    /// <summary>
    /// Sends the signals, and returns the exit code and what the game has written to standard error. Several are sent
    /// while the game is held still, so that all of them come before it can act on the first.
    /// </summary>
    public (int ExitCode, string Complaints) Terminate(params int[] signals)
    {
        var isHeld = signals.Length > 1 && SendSignal(_game.Id, Sigstop) == 0;
        foreach (var signal in signals)
            _ = SendSignal(_game.Id, signal);
        if (isHeld)
            _ = SendSignal(_game.Id, Sigcont);

        var sent = string.Join(" and ", signals.Select(NameOf));
        FaultException.Unless(_game.WaitForExit(EndingPatience), $"The game was still there {EndingPatience} after {sent}.");
        return (_game.ExitCode, Complaints());
    }

    public static string NameOf(int signal) => signal switch
    {
        Sighup => "SIGHUP",
        Sigint => "SIGINT",
        Sigterm => "SIGTERM",
        _ => $"signal {signal}",
    };

    /// <summary>Sends SIGKILL, and returns what the game has written to standard error.</summary>
    public string Kill()
    {
        _game.Kill();
        _game.WaitForExit(Patience);
        return Complaints();
    }

    public void Dispose()
    {
        _game.Kill();
        _game.Dispose();
        _hasSaidAll.Dispose();
        _mouse?.Kill();
        _mouse?.Dispose();
        Xdotool("mouseup 1").WaitForExit();
    }

    private string Complaints()
    {
        _hasSaidAll.Wait(LastWordPatience);
        lock (_complaints)
            return _complaints.ToString();
    }

    private static Process Xdotool(string arguments) => Process.Start("xdotool", arguments);

    private static long SizeOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : 0;

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);

    private static string MoveTo(Vector2 point) =>
        $"mousemove {(int)(point.X - Canvas.Area.Min.X) / Shrink} {(int)(Canvas.Area.Max.Y - point.Y) / Shrink}";
}
