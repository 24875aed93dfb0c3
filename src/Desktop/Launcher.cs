using App;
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
        StartupProfile.Start(DataFolder.Cache);
        LargeBlocks.ReturnWhenFreed();
        using var termination = new Termination();
        var rehearsal = new Rehearsal();
        var glyphs = new GlyphStock();
        rehearsal.StartTitle(glyphs.Fill);
        try
        {
            if (!Sdl.OpenDisplay())
                return Refuse(termination, "There is no display to open a window on.", onScreen: false);

            using var files = new DiskFileStore(dataFolder);
            AppDomain.CurrentDomain.UnhandledException +=
                (_, crash) => new DesktopConsole(files).Info($"crash: {crash.ExceptionObject}");
            using var window = new GameWindow(files, termination, rehearsal, glyphs);
            observe?.Invoke(window);
            window.Run();
            return window.HasFailedToStart ? 1 : 0;
        }
        catch (FolderInUseException e)
        {
            // Elsewhere nobody sees standard error. On Linux a script may be waiting for this copy to exit.
            return Refuse(termination, e.Message, onScreen: !OperatingSystem.IsLinux());
        }
        catch (Exception e) when (e is ContentException or NoSuitableGraphicsDeviceException)
        {
            return Refuse(termination, e.Message, onScreen: true);
        }
    }

    private static int Refuse(Termination termination, string reason, bool onScreen)
    {
        Console.Error.WriteLine($"{GameWindow.Title} cannot start. {reason}");
        if (onScreen)
            termination.ShowError(GameWindow.Title, reason);
        return 1;
    }
}
