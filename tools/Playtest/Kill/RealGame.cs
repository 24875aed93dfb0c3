using System.Diagnostics;

namespace Playtest;

/// <summary>The real executable in its window on the current X display, with a mouse that xdotool moves.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>A small window is drawn many times a second even by a software renderer.</summary>
    private const int Shrink = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _game;
    private readonly string _analytics;
    private Process? _mouse;

    /// <param name="executable">The game.</param>
    /// <param name="folder">Its data folder, whose name must be the one that the game looks for.</param>
    public RealGame(string executable, string folder)
    {
        _analytics = Path.Combine(folder, OfflineAnalytics.FileName);
        File.Delete(_analytics);
        _game = Process.Start(new ProcessStartInfo(executable)
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = Path.GetDirectoryName(folder), ["ALSOFT_DRIVERS"] = "null" },
        })!;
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

    /// <summary>Sends SIGKILL, and returns what the game has written to standard error.</summary>
    public string Kill()
    {
        _game.Kill();
        _game.WaitForExit();
        return _game.StandardError.ReadToEnd();
    }

    public void Dispose()
    {
        _game.Kill();
        _game.Dispose();
        _mouse?.Kill();
        _mouse?.Dispose();
        Xdotool("mouseup 1").WaitForExit();
    }

    private static Process Xdotool(string arguments) => Process.Start("xdotool", arguments);

    private static string MoveTo(Vector2 point) =>
        $"mousemove {(int)(point.X - Canvas.Area.Min.X) / Shrink} {(int)(Canvas.Area.Max.Y - point.Y) / Shrink}";
}
