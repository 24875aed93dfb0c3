using Orvane.Internal;

namespace Orvane;

/// <summary>The log service that writes to the console.</summary>
public static class ConsoleLogManager
{
    /// <summary>Assembles the service, not yet initialised.</summary>
    public sealed class Builder
    {
        public bool IsStackTraceEnabled { get; set; } = true;

        public ILogManager Build() => new BaseLogManager(new ConsoleLogBridge(IsStackTraceEnabled));
    }
}
