using static System.Environment;

namespace Desktop;

/// <summary>Where the save and the logs live.</summary>
internal static class DataFolder
{
    public static string Path => System.IO.Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "CinderMaze");
}
