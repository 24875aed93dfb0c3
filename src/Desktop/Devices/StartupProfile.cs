using System.Runtime;

namespace Desktop;

/// <summary>
/// Has the runtime note which code the start-up compiles, so that from the next start on it compiles that code on other
/// processors ahead of its use, and the window's thread finds it ready. The runtime ignores a note that it cannot read,
/// and a start without one is only slower.
/// </summary>
internal static class StartupProfile
{
    public const string FileName = "startup.jit";

    public static void Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
