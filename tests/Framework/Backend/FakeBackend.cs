/*
 * Acts as the provider and as its analytics, crash reporter and remote config services, so the
 * recorded calls of these share one list. The dependency check and the fetch stay pending until
 * the test completes Check and Fetched, while the other tasks are done at once. Values returned
 * for remote config are fixed.
 */
namespace Tests;

/// <summary>A provider that answers its dependency check when told to, and lists the calls it gets.</summary>
internal sealed class FakeBackend : IBackendSdk, IAnalyticsSdk, ICrashReporterSdk, IRemoteConfigSdk
{
    public TaskCompletionSource<DependencyStatus> Check { get; } = new();

    public TaskCompletionSource Fetched { get; } = new();

    public List<string> Calls { get; } = [];

    public int CheckCount { get; private set; }

    public IAnalyticsSdk Analytics => this;

    public ICrashReporterSdk CrashReporter => this;

    public IRemoteConfigSdk RemoteConfig => this;

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public bool LastFetchSucceeded => true;

    /// <summary>
    /// Completes the check in advance, for tests that don't care about it. Check can't be given a
    /// second result afterwards.
    /// </summary>
    public static FakeBackend Ready()
    {
        var backend = new FakeBackend();
        backend.Check.SetResult(DependencyStatus.Available);
        return backend;
    }

    public Task<DependencyStatus> CheckAndFixDependencies()
    {
        CheckCount++;
        return Check.Task;
    }

    public void Log(string message) => Calls.Add(message);

    /// <summary>
    /// The text names the overload that was chosen, so a test can tell an int sent as int from one
    /// sent as long.
    /// </summary>
    public void LogEvent(string name, string key, int value) => Calls.Add($"{name} {key}=int {value}");

    public void LogEvent(string name, string key, long value) => Calls.Add($"{name} {key}=long {value}");

    public void LogEvent(string name, string key, double value) => Calls.Add($"{name} {key}=double {value}");

    public void LogEvent(string name, string key, string value) => Calls.Add($"{name} {key}={value}");

    /// <summary>
    /// With no parameters this gives "name []", which differs from the form written by the
    /// overloads for a single one.
    /// </summary>
    public void LogEvent(string name, params SdkParameter[] parameters) =>
        Calls.Add($"{name} [{string.Join(", ", parameters.Select(Describe))}]");

    public Task Activate() => Record("activate", Task.CompletedTask);

    public Task SetDefaults(IReadOnlyDictionary<string, object?> defaults) => Record("defaults", Task.CompletedTask);

    public Task Fetch() => Record("fetch", Fetched.Task);

    public bool GetBool(string key) => true;

    /// <summary>
    /// 4294967303, beyond the range of int. A plain cast to int would keep the low 32 bits and give
    /// 7.
    /// </summary>
    public long GetLong(string key) => (1L << 32) + 7;

    public double GetDouble(string key) => 7;

    public string GetString(string key) => "remote";

    /// <summary>
    /// Long and double are labelled and other types are not, so an int put in a list by mistake
    /// would read "k=3" and fail the comparison.
    /// </summary>
    private static string Describe(SdkParameter parameter) => parameter.Value switch
    {
        long => $"{parameter.Key}=long {parameter.Value}",
        double => $"{parameter.Key}=double {parameter.Value}",
        _ => $"{parameter.Key}={parameter.Value}",
    };

    /// <summary>
    /// The call is listed when it is made, not when its task ends, so "fetch" shows up while the
    /// fetch is still pending.
    /// </summary>
    private Task Record(string call, Task result)
    {
        Calls.Add(call);
        return result;
    }
}
