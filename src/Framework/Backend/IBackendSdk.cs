namespace Orvane;

/// <summary>The one provider behind the analytics, crash-report and remote-configuration bridges.</summary>
public interface IBackendSdk
{
    IAnalyticsSdk Analytics { get; }

    ICrashReporterSdk CrashReporter { get; }

    IRemoteConfigSdk RemoteConfig { get; }

    /// <summary>Checks, and repairs where it can, what the provider needs from the platform.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();
}

/// <summary>Whether the back-end provider can be used.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
