using static System.Environment;

namespace Desktop;

/// <summary>Where the game keeps its files.</summary>
internal static class DataFolder
{
    private const string Name = "CinderMaze";

    /// <summary>Where the save and the logs live.</summary>
    public static string Path => System.IO.Path.Combine(LocalData, Name);

    /// <summary>Where the game keeps what it can make again: deleting it costs a slower start, and nothing else.</summary>
    public static string Cache => OperatingSystem.IsWindows()
        ? System.IO.Path.Combine(Path, "Cache")
        : System.IO.Path.Combine(UserCaches, Name);

    private static string LocalData => GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify);

    // A relative XDG_CACHE_HOME is to be ignored, like an empty one.
    private static string UserCaches =>
        OperatingSystem.IsMacOS() ? System.IO.Path.Combine(Home, "Library", "Caches")
        : GetEnvironmentVariable("XDG_CACHE_HOME") is { } caches && System.IO.Path.IsPathRooted(caches) ? caches
        : System.IO.Path.Combine(Home, ".cache");

    private static string Home => GetFolderPath(SpecialFolder.UserProfile, SpecialFolderOption.DoNotVerify);
}
