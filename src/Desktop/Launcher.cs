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
        var notice = new StopNotice(Console.Error, termination.ShowError);
        DiskFileStore files;
        try
        {
            files = new DiskFileStore(dataFolder);
        }
        catch (FolderInUseException e)
        {
            // Elsewhere nobody sees standard error. On Linux a script may be waiting for this copy to exit.
            return notice.Tell(e.Message, onScreen: !OperatingSystem.IsLinux());
        }
        catch (ContentException e)
        {
            return notice.Tell(e.Message, onScreen: true);
        }

        using (files)
        {
            notice.Files = files;
            LogFiles.Check(files, Console.Error);
            return Play(files, notice, termination, rehearsal, glyphs, observe);
        }
    }

    private static int Play(
        DiskFileStore files,
        StopNotice notice,
        Termination termination,
        Rehearsal rehearsal,
        GlyphStock glyphs,
        Action<GameWindow>? observe)
    {
        if (!Sdl.OpenDisplay())
            return notice.Tell("There is no display to open a window on.", onScreen: false);

        AppDomain.CurrentDomain.UnhandledException +=
            (_, crash) => new DesktopConsole(files).Info($"crash: {crash.ExceptionObject}");
        GameWindow? window = null;
        try
        {
            using (window = new GameWindow(files, termination, rehearsal, glyphs))
            {
                observe?.Invoke(window);
                window.Run();
                return window.HasFailedToStart ? 1 : 0;
            }
        }
        catch (Exception e) when (e is ContentException or NoSuitableGraphicsDeviceException)
        {
            // A file that the window finds damaged, while drawing or in play, ends the game after that frame.
            return notice.Tell(e.Message, onScreen: true, hasStarted: window?.HasShownFrame == true);
        }
    }
}
