namespace Orvane;

/// <summary>The provider's crash reporter.</summary>
public interface ICrashReporterSdk
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>Appends a line to the trail that goes with the next crash report.</summary>
    void Log(string message);
}
