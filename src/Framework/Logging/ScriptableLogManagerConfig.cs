/*
 * Turns a configuration into a log service: CreateInitializer takes the manager from the
 * subclass's Build and pairs it with its start-up step. The two sealed subclasses differ only in
 * the builder they use.
 */
namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the log service.</summary>
public abstract class ScriptableLogManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(ILogManager);

    public sealed override IServiceInitializer CreateInitializer(object[] services)
    {
        var manager = Build();
        // The manager exists from here on, but connecting to its back end waits until the delegate
        // is run.
        return new ServiceInitializer(manager, () => manager.Initialize(BackendTimeOut));
    }

    protected abstract ILogManager Build();
}

/// <summary>Logs to the console.</summary>
public sealed class ScriptableConsoleLogManagerConfig(bool isStackTraceEnabled = true) : ScriptableLogManagerConfig
{
    protected override ILogManager Build() =>
        new ConsoleLogManager.Builder { IsStackTraceEnabled = isStackTraceEnabled }.Build();
}

/// <summary>Logs to the crash reporter.</summary>
public sealed class ScriptableFirebaseLogManagerConfig(IBackendSdk sdk) : ScriptableLogManagerConfig
{
    protected override ILogManager Build() => new FirebaseLogManager.Builder(sdk).Build();
}
