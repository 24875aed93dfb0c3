/*
 * Checks that StopNotice.Tell returns 1, words its message by whether the game had started, and
 * sends it to the places it was given. Standard error is a StringWriter and the box is a callback
 * that records into a list, so only the log touches the disk, in a temporary folder deleted after
 * each case.
 */
using Desktop;

namespace Tests;

/// <summary>What the game leaves behind when it ends by itself, in a real data folder.</summary>
public sealed class StopNoticeTests : IDisposable
{
    private const string Reason = "pages/ui-shop-0.page: cannot be read (damaged: it has 3 bytes that differ)";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("cinder-maze-stop");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData(true, true, "Cinder Maze has stopped.")]
    [InlineData(false, true, "Cinder Maze cannot start.")]
    [InlineData(false, false, "Cinder Maze cannot start.")]
    public void The_reason_goes_to_standard_error_to_the_log_of_a_folder_held_and_to_the_box_asked_for(
        bool hasStarted, bool holdsFolder, string words)
    {
        var standardError = new StringWriter();
        var boxes = new List<(string Title, string Text)>();
        using var files = new DiskFileStore(_root.FullName);
        var notice = new StopNotice(standardError, (title, text) => boxes.Add((title, text)))
        {
            Files = holdsFolder ? files : null,
        };

        Assert.Equal(1, notice.Tell(Reason, onScreen: holdsFolder, hasStarted));

        Assert.Equal($"{words} {Reason}{Environment.NewLine}", standardError.ToString());
        // The log line ends in a bare \n on every platform, while standard error takes the
        // platform's own line ending. Without a store in Files no log is written, so the read
        // gives null.
        Assert.Equal(holdsFolder ? $"error: {words} {Reason}\n" : null, files.Read("game.log"));
        Assert.Equal(holdsFolder ? [("Cinder Maze", Reason)] : [], boxes);
    }
}
