/*
 * Checks offline analytics, logging and remote config through the in-memory files behind the game.
 * LayoutAfterRestart replaces the shared `_game` with its restarted self, so each call moves one
 * start further on. The remote tests count those starts, because a fetched value takes effect one
 * start late.
 */
using App;

namespace Tests;

public class OfflineBackendTests
{
    private TestGame _game = TestGame.Start();

    private long Layout => _game.Service<IRemoteConfigManager>().GetLong("level_layout");

    [Fact]
    public void EventsAndLogLinesReachTheirFilesAtOnce()
    {
        _game.Service<IAnalyticsManager>().LogEvent("track_click", new() { ["button"] = "shop" });
        _game.Service<IAnalyticsManager>().LogEvent("note", new() { ["text"] = "a\n\"é\"", ["n"] = 2, ["x"] = 0.5 });
        _game.Service<ILogManager>().Log("hello", "Greet", "src/Menu.cs", 7);

        Assert.EndsWith(
            """
            {"name":"track_click","parameters":{"button":"shop"}}
            {"name":"note","parameters":{"text":"a\n\"é\"","n":2,"x":0.5}}

            """,
            _game.Files.Read("analytics.jsonl"));
        Assert.Equal("Menu.cs:7: Greet: hello\n", _game.Files.Read("game.log"));
    }

    [Fact]
    public void ARemoteValueTakesEffectAtTheStartAfterTheOneThatFetchedIt()
    {
        _game.Files.Write("remote-config.json", """{"level_layout":1}""");
        // Tuple items run left to right. The first restart fetches 1 but still plays with 0, and
        // the second plays with 1.
        Assert.Equal((0, 1), (LayoutAfterRestart(), LayoutAfterRestart()));

        _game.Files.Move("remote-config.json", "elsewhere");
        Assert.Equal((1, 0), (LayoutAfterRestart(), LayoutAfterRestart()));
    }

    [Theory]
    [InlineData("{\"level_layout\":", 1)]
    [InlineData("[1]", 1)]
    [InlineData("""{"level_layout":"\ud800"}""", 1)]
    [InlineData("""{"level_layout":"wide"}""", 0)]
    public void ABadRemoteFileIsReportedAndTheGameGoesOn(string text, long layout)
    {
        _game.Files.Write("remote-config.json", """{"level_layout":"1"}""");
        LayoutAfterRestart();
        _game.Files.Write("remote-config.json", text);
        // This start reads the bad text while still using the stored 1, and the next shows what
        // was kept. Unreadable text leaves the 1 in place. "wide" is well-formed, so it replaces
        // the 1 and then reads as 0.
        LayoutAfterRestart();

        Assert.Equal(layout, LayoutAfterRestart());
        Assert.Contains(_game.Console.Lines, line => line.StartsWith("memory/remote-config.json: "));
    }

    private long LayoutAfterRestart()
    {
        _game = _game.Restart();
        return Layout;
    }
}
