using Desktop;
using Microsoft.Xna.Framework.Graphics;

try
{
    if (!Sdl.OpenDisplay())
        return Refuse("There is no display to open a window on.");

    using var files = new DiskFileStore(DataFolder.Path);
    using var window = new GameWindow(files);
    window.Run();
    return window.HasFailedToStart ? 1 : 0;
}
catch (Exception e) when (e is ContentException or NoSuitableGraphicsDeviceException)
{
    return Refuse(e.Message);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine($"{GameWindow.Title} cannot start. {reason}");

    // There the game is started from an icon, and nobody sees standard error.
    if (!OperatingSystem.IsLinux())
        Sdl.ShowError(GameWindow.Title, reason);
    return 1;
}
