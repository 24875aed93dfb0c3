namespace App;

/// <summary>
/// Keeps the crash trail in the file that the console's errors go to, so a failure follows its trail.
/// </summary>
public sealed class OfflineCrashReporter(IFileStore files) : ICrashReporterSdk
{
    public const string FileName = "game.log";

    private readonly BoundedLog _log = new(files, FileName);

    /// <summary>Changes nothing here: no report is sent, and the host logs every failure either way.</summary>
    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public void Log(string message) => _log.WriteLine(message);
}
