using Orvane.Internal;

namespace Orvane;

/// <summary>The log service that writes to the crash reporter.</summary>
public static class FirebaseLogManager
{
    /// <summary>Assembles the service, not yet initialised.</summary>
    public sealed class Builder(IBackendSdk sdk)
    {
        public ILogManager Build() => new BaseLogManager(new FirebaseLogBridge(sdk));
    }
}
