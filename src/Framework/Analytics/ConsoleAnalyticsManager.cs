using Orvane.Internal;

namespace Orvane;

/// <summary>The analytics service that writes to the console.</summary>
public static class ConsoleAnalyticsManager
{
    /// <summary>Assembles the service, not yet initialised.</summary>
    public sealed class Builder
    {
        public IAnalyticsManager Build() => new BaseAnalyticsManager(new ConsoleAnalyticsBridge());
    }
}
