/*
 * Ties an analytics manager to the service framework: a subclass's Build picks the back end, and
 * CreateInitializer pairs the result with the call that starts it.
 */
namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the analytics service.</summary>
public abstract class ScriptableAnalyticsManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IAnalyticsManager);

    public sealed override IServiceInitializer CreateInitializer(object[] services)
    {
        var manager = Build();
        // Passed as a delegate, so Initialize is not run here but left to the initializer, and
        // BackendTimeOut is read only then.
        return new ServiceInitializer(manager, () => manager.Initialize(BackendTimeOut));
    }

    protected abstract IAnalyticsManager Build();
}

/// <summary>Writes analytics to the console.</summary>
public sealed class ScriptableConsoleAnalyticsManagerConfig : ScriptableAnalyticsManagerConfig
{
    protected override IAnalyticsManager Build() => new ConsoleAnalyticsManager.Builder().Build();
}

/// <summary>Reports analytics to the provider.</summary>
public sealed class ScriptableFirebaseAnalyticsManagerConfig(IBackendSdk sdk) : ScriptableAnalyticsManagerConfig
{
    protected override IAnalyticsManager Build() => new FirebaseAnalyticsManager.Builder(sdk).Build();
}
