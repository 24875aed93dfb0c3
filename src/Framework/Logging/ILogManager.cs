using System.Runtime.CompilerServices;

namespace Orvane;

/// <summary>Writes one-line diagnostics stamped with the place of the call.</summary>
[Service(typeof(ILogManager))]
public interface ILogManager
{
    /// <param name="timeOut">Seconds to wait for the back end before going on without it.</param>
    Task Initialize(float timeOut);

    void Log(
        string message = "",
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0);
}
