using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>The way from the start of the process to a running window, or to the reason why there is none.</summary>
internal static class Launcher
{
    /// <param name="dataFolder">Where the save and the logs live.</param>
    /// <param name="observe">Is given the window before it runs.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string dataFolder, Action<GameWindow>? observe = null)
    {
        Rehearsal.StartTitle();
        try
        {
            if (!Sdl.OpenDisplay())
                return Refuse("There is no display to open a window on.");

            using var files = new DiskFileStore(dataFolder);
            using var window = new GameWindow(files);
            observe?.Invoke(window);
            window.Run();
            return window.HasFailedToStart ? 1 : 0;
        }
        catch (Exception e) when (e is ContentException or NoSuitableGraphicsDeviceException)
        {
            return Refuse(e.Message);
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{GameWindow.Title} cannot start. {reason}");

        // There the game is started from an icon, and nobody sees standard error.
        if (!OperatingSystem.IsLinux())
            Sdl.ShowError(GameWindow.Title, reason);
        return 1;
    }
}
