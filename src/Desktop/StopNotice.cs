using App;

namespace Desktop;

/// <summary>
/// Says why the game ends before its player closes it: on standard error, in the log once the data folder is the
/// game's, and in an error box where the player would see nothing else. Until the window has shown a frame the game
/// cannot start; after that it has stopped.
/// </summary>
internal sealed class StopNotice(TextWriter standardError, Action<string, string> showError)
{
    /// <summary>The data folder, once this copy of the game holds it: another copy's log is not this one's to write.</summary>
    public IFileStore? Files { get; set; }

    /// <param name="reason">What is wrong, and in which file; the error box shows it alone.</param>
    /// <returns>The exit code.</returns>
    public int Tell(string reason, bool onScreen, bool hasStarted = false)
    {
        var line = $"{GameWindow.Title} {(hasStarted ? "has stopped" : "cannot start")}. {reason}";
        standardError.WriteLine(line);
        if (Files is { } files)
            new BoundedLog(files, OfflineCrashReporter.FileName).WriteLine($"error: {line}");
        if (onScreen)
            showError(GameWindow.Title, reason);
        return 1;
    }
}
