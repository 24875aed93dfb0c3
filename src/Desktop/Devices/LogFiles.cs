using App;

namespace Desktop;

/// <summary>
/// The files that the game logs to. Where something other than a file stands under one of their names, nothing opens
/// it, and the game goes on without that log.
/// </summary>
internal static class LogFiles
{
    private static readonly string[] Names = [OfflineCrashReporter.FileName, OfflineAnalytics.FileName];

    /// <summary>Says once, on standard error, which of the logs cannot be kept.</summary>
    public static void Check(DiskFileStore files, TextWriter standardError)
    {
        foreach (var name in Names)
        {
            try
            {
                files.CheckIsFile(name);
            }
            catch (IOException e)
            {
                standardError.WriteLine($"warning: {e.Message}. The game goes on without it.");
            }
        }
    }
}
