using Orvane.Internal;

namespace Orvane;

/// <summary>The analytics service that reports to the provider.</summary>
public static class FirebaseAnalyticsManager
{
    /// <summary>Assembles the service, not yet initialised.</summary>
    public sealed class Builder(IBackendSdk sdk)
    {
        public IAnalyticsManager Build() => new BaseAnalyticsManager(new FirebaseAnalyticsBridge(sdk));
    }
}
