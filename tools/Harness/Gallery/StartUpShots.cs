/*
 * Boots the game on in-memory files that are empty, cut off in mid-JSON or failing to read, and
 * pictures the start-up screen each time.
 */
namespace Harness;

/// <summary>The start-up screen, and what it shows when the save is in trouble.</summary>
internal static class StartUpShots
{
    public static IEnumerable<Shot> All =>
    [
        new("start-up", () => Start(new MemoryFileStore())),
        new("start-up-damaged-save", () =>
        {
            var files = new MemoryFileStore().WithRecords(("rate_manager", "{}"));
            files.Write(Preferences.FileName, "{ \"store_man");
            Start(files);
        }),
        new("start-up-failed", () => Start(new MemoryFileStore().WithRecords(("store_manager", "{ \"balances\": ")))),
        new("start-up-failed-service", () => Start(new MemoryFileStore().FailReading(
            Preferences.FileName, new InvalidOperationException("The device has gone")))),
    ];

    /// <summary>
    /// Goes through the game's own start instead of TestGame.Start, which awaits the services
    /// itself and skips this screen. The host has to exist first.
    /// </summary>
    private static void Start(MemoryFileStore files)
    {
        var host = new TestHost(new HostSetup { Files = files });
        CinderMazeGame.Start();
        host.Wait(2);
    }
}
