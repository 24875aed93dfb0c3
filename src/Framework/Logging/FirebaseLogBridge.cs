/*
 * Sends lines to the SDK's crash reporter; its initialisation also makes uncaught exceptions count
 * as fatal, whether or not the back end proved available.
 */
namespace Orvane.Internal;

/// <summary>Writes log lines to the crash reporter's trail.</summary>
public sealed class FirebaseLogBridge(IBackendSdk sdk) : ILogBridge
{
    public async Task<bool> Initialize()
    {
        var isAvailable = await FirebaseInitializer.Initialize(sdk);
        sdk.CrashReporter.ReportUncaughtExceptionsAsFatal = true;
        return isAvailable;
    }

    public void Log(string message) => sdk.CrashReporter.Log(message);
}
