/*
 * Checks how the log managers hold lines back until start-up is over and what becomes of those
 * lines afterwards. The console manager writes them out once initialized, while the Firebase one
 * depends on the dependency check of a FakeBackend, which each test answers by hand through Check.
 * Initialize takes a limit in seconds, and the host's clock has to be stepped for it to run out.
 */
namespace Tests;

public class LogManagerTests
{
    private readonly TestHost _host = new();
    private readonly FakeBackend _backend = new();

    [Fact]
    public void ALineNamesItsCallAndWaitsForStartUp()
    {
        var log = new ConsoleLogManager.Builder { IsStackTraceEnabled = false }.Build();
        log.Log("level = {0}", "Complete", "/src/UI/Level.cs", 432);
        log.Log("", "OnClick", @"C:\src\Shop.cs", 91);
        Assert.Empty(_host.Console.Lines);

        // The second call gets the task of the first, so its different limit changes nothing.
        Assert.Same(log.Initialize(1), log.Initialize(5));
        log.Log();

        Assert.Equal(["Level.cs:432: Complete: level = {0}", "Shop.cs:91: OnClick"], _host.Console.Lines[..2]);
        // Without arguments the line takes file, line number and method from the call itself; the
        // pattern leaves the number open so that edits above do not break the test.
        Assert.Matches(@"^LogManagerTests\.cs:\d+: ALineNamesItsCallAndWaitsForStartUp$", _host.Console.Lines[2]);
    }

    [Fact]
    public void StartUpGoesOnWithoutASlowBackEndWhichLaterGetsTheNewestThousandLines()
    {
        var log = new FirebaseLogManager.Builder(_backend).Build();
        var started = log.Initialize(1);
        for (var line = 1; line <= 1005; line++)
            log.Log("", "M", "F", line);
        // The check is still unanswered, so only the limit of 1 s can end the start-up: not yet at
        // 0.95 s, but within the next 0.1 s.
        _host.Wait(0.95f);
        Assert.False(started.IsCompleted);
        _host.Await(started, limit: 0.1f);

        _backend.Check.SetResult(DependencyStatus.Available);
        _host.WaitUntil(() => _backend.Calls.Count > 0);

        // Of 1005 waiting lines the oldest five are dropped, which leaves 6 to 1005.
        Assert.Equal(Enumerable.Range(6, 1000).Select(line => $"F:{line}: M"), _backend.Calls);
        Assert.True(_backend.ReportUncaughtExceptionsAsFatal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusingOrFailingProviderIsAskedOnceAndGetsNothing(bool fails)
    {
        var log = new FirebaseLogManager.Builder(_backend).Build();
        var analytics = new FirebaseAnalyticsManager.Builder(_backend).Build();
        var started = Task.WhenAll(log.Initialize(1), analytics.Initialize(1));
        log.Log();

        if (fails)
            _backend.Check.SetException(new IOException());
        else
            _backend.Check.SetResult(DependencyStatus.Unavailable);
        _host.Await(started, limit: 0.1f);
        // One line came before the refusal and these calls come after it, so both the waiting and
        // the late ones must go nowhere.
        log.Log();
        analytics.LogEvent("late");

        Assert.Equal(1, _backend.CheckCount);
        Assert.Empty(_backend.Calls);
    }
}
