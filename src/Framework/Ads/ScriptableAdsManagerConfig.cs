/*
 * Ties an ads manager to the service framework: CreateInitializer hands the two dependencies to
 * the subclass's builder and pairs the built manager with a start-up step that calls its
 * Initialize with BackendTimeOut.
 */
namespace Orvane.Internal;

/// <summary>Base of the configurations that provide the ads service.</summary>
public abstract class ScriptableAdsManagerConfig : ScriptableServiceConfig
{
    public sealed override Type Service => typeof(IAdsManager);

    public sealed override Type[] DependentServices => [typeof(IAnalyticsManager), typeof(IAudioManager)];

    public sealed override IServiceInitializer CreateInitializer(object[] services)
    {
        var builder = CreateBuilder();
        // The indexes follow the order of DependentServices, so a change there must be made here
        // too.
        builder.AnalyticsManager = (IAnalyticsManager?)services[0];
        builder.AudioManager = (IAudioManager?)services[1];
        var manager = builder.Build();
        return new ServiceInitializer(manager, () => manager.Initialize(BackendTimeOut));
    }

    /// <summary>A setting that was left blank is absent.</summary>
    internal static string? ParseAdId(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    protected abstract AdsManagerBuilder CreateBuilder();
}
