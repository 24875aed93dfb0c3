namespace App;

/// <summary>Analytics, crash trail and remote configuration as files in the player's data folder.</summary>
public sealed class OfflineBackend(IFileStore files, IConsole console) : IBackendSdk
{
    public IAnalyticsSdk Analytics { get; } = new OfflineAnalytics(files);

    public ICrashReporterSdk CrashReporter { get; } = new OfflineCrashReporter(files);

    public IRemoteConfigSdk RemoteConfig { get; } = new OfflineRemoteConfig(files, console);

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);
}
