using System.Runtime.CompilerServices;

namespace Orvane.Internal;

/// <summary>Formats log lines and holds them until its back end is ready.</summary>
public sealed class BaseLogManager(ILogBridge bridge) : ILogManager
{
    private readonly BackendConnection _connection = new(bridge.Initialize);

    public Task Initialize(float timeOut) => _connection.Initialize(timeOut);

    public void Log(
        string message = "",
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0)
    {
        // The path has the separators of the system that compiled the caller, not of the one running it.
        var file = sourceFilePath[(sourceFilePath.LastIndexOfAny(['/', '\\']) + 1)..];
        var tail = message.Length == 0 ? memberName : $"{memberName}: {message}";
        var line = FormattableString.Invariant($"{file}:{sourceLineNumber}: {tail}");
        _connection.Send(() => bridge.Log(line));
    }
}
