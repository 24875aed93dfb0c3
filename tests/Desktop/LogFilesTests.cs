/*
 * Runs the game's log writers against a real temporary folder, once with something other than a
 * file under each log's name and once with ordinary or missing files. Both tests open a store on
 * that folder, pass it through the same sequence of writes, then compare the captured warnings and
 * what is left on the disk. The store must be opened after the folder's entries are set up, so
 * that the check meets them.
 */
using App;
using Desktop;

namespace Tests;

/// <summary>The game's logs on the real disk, with whatever stands under their names.</summary>
public sealed class LogFilesTests : IDisposable
{
    private static readonly string[] Logs = [OfflineCrashReporter.FileName, OfflineAnalytics.FileName];

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's entries.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("cinder-maze-logs");
    private readonly StringWriter _standardError = new();

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData(NotAFile.NamedPipe, "is not a file but a named pipe")]
    [InlineData(NotAFile.LinkToDevice, "is not a file but a link to a device")]
    [InlineData(NotAFile.Folder, "is not a file but a folder")]
    [InlineData(NotAFile.Socket, "is not a file but a socket")]
    public void A_log_that_is_not_a_file_is_never_opened_and_the_game_goes_on_without_it(NotAFile entry, string problem)
    {
        foreach (var log in Logs)
            NotAFiles.Make(entry, Path.Combine(_root.FullName, log));
        using var files = new DiskFileStore(_root.FullName);

        NotAFiles.Within(() => WriteEveryLog(files));

        // One warning for each log, in the order of the array: the writes after the check add
        // nothing here.
        Assert.Equal(
            Logs.Select(log => $"warning: {files.PathOf(log)} {problem}. The game goes on without it."),
            _standardError.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        // An unchanged type shows that no write replaced the entry with a file.
        Assert.All(Logs, log => Assert.Equal(NotAFiles.TypeOf(entry), NotAFiles.TypeOf(files.PathOf(log))));
        var names = _root.GetFileSystemInfos().Select(entry => entry.Name).Order();
        Assert.Equal(["analytics.jsonl", "game.lock", "game.log"], names);
    }

    [Fact]
    public void Logs_that_are_files_or_missing_get_every_line_and_nothing_is_said()
    {
        // The earlier line must survive, which shows that events are appended.
        File.WriteAllText(Path.Combine(_root.FullName, OfflineAnalytics.FileName), "{\"name\":\"earlier\"}\n");
        using var files = new DiskFileStore(_root.FullName);

        NotAFiles.Within(() => WriteEveryLog(files));

        Assert.Empty(_standardError.ToString());
        // The console, the crash trail and the stop notice share this log, in call order.
        Assert.Equal(
            "the title is on show\nmenu opened\nerror: Cinder Maze cannot start. A file is damaged.\n",
            files.Read(OfflineCrashReporter.FileName));
        Assert.Equal(
            "{\"name\":\"earlier\"}\n{\"name\":\"track_click\",\"parameters\":{\"button\":\"shop\"}}\n",
            files.Read(OfflineAnalytics.FileName));
    }

    /// <summary>Writes to the logs as the game does: its check, the console, events, the crash trail, a stop.</summary>
    private bool WriteEveryLog(DiskFileStore files)
    {
        // Only the check is given the captured writer, so it must be what warns.
        LogFiles.Check(files, _standardError);
        new DesktopConsole(files).Info("the title is on show");
        new OfflineAnalytics(files).LogEvent("track_click", "button", "shop");
        new OfflineCrashReporter(files).Log("menu opened");
        new StopNotice(TextWriter.Null, (_, _) => { }) { Files = files }.Tell("A file is damaged.", onScreen: false);
        return true;
    }
}
