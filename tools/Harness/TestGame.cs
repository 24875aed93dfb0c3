using System.Text.Json.Nodes;

namespace Harness;

/// <summary>A headless host with all of the game's real services running, and no scene open yet.</summary>
public sealed partial class TestGame : TestHost
{
    private TestGame(HostSetup? setup) : base(setup)
    {
    }

    /// <summary>The events sent so far, screen views included, as they stand in the analytics file.</summary>
    public IReadOnlyList<LoggedEvent> Events =>
    [
        .. LinesOf(OfflineAnalytics.FileName).Select(line => JsonNode.Parse(line)!).Select(line => new LoggedEvent(
            line["name"]!.ToString(),
            line["parameters"]!.AsObject().ToDictionary(entry => entry.Key, entry => entry.Value!.ToString()))),
    ];

    /// <summary>The lines written through the log service so far.</summary>
    public IReadOnlyList<string> LogLines => LinesOf(OfflineCrashReporter.FileName);

    public static TestGame Start(Action<TestSave>? prepare = null, HostSetup? setup = null)
    {
        var game = new TestGame(setup);
        CinderMazeGame.Install();
        var config = GameServices.CreateConfig();
        if (prepare is not null)
        {
            var save = new TestSave(config.StoreManager!.DefaultBalances);
            prepare(save);
            save.Store(config.StoreManager.DataKey);
        }

        game.Await(ServiceUtils.Initialize(config));
        return game;
    }

    /// <summary>Ends this run after one more frame and starts another on the same data folder and clock.</summary>
    public TestGame Restart()
    {
        Frame();
        return Start(setup: Setup);
    }

    public T Service<T>() where T : class => ServiceLocator.Instance.Resolve<T>();

    public int Balance(string id) => Service<IStoreManager>().GetBalance(id);

    private string[] LinesOf(string file) => Files.Read(file)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
}

/// <summary>One analytics event, with every parameter as text.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyDictionary<string, string> Parameters)
{
    public string? this[string key] => Parameters.GetValueOrDefault(key);
}
