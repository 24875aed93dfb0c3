/*
 * Passes each line to the current host's console, with the stack of the moment appended if
 * enabled, and reports itself ready at once.
 */
namespace Orvane.Internal;

/// <summary>Writes log lines to the console.</summary>
public sealed class ConsoleLogBridge(bool isStackTraceEnabled) : ILogBridge
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public void Log(string message) =>
        Host.Current.Console.Info(isStackTraceEnabled ? $"{message}\n{Environment.StackTrace}" : message);
}
