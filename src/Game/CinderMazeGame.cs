namespace App;

/// <summary>The game's entry point: tells the current host what scenes there are, and opens the first.</summary>
public sealed class CinderMazeGame
{
    /// <summary>Set once the start-up has stopped, at a file that it cannot use or at any other failure.</summary>
    public bool HasFailedToStart { get; private set; }

    /// <summary>
    /// Raised once, when the title is on show and the start-up begins the slow part of its work behind it: the moment
    /// for whatever else is slow to join in.
    /// </summary>
    public event Action? TitleShown;

    /// <summary>Starts the game as a player sees it, from the start-up screen.</summary>
    public static CinderMazeGame Start()
    {
        var game = Install();
        Host.Current.Scenes.LoadNow(SplashScene.SceneName);
        return game;
    }

    /// <summary>Registers everything, but opens no scene and starts no service.</summary>
    public static CinderMazeGame Install()
    {
        var host = Host.Current;
        host.Scenes.Register(SplashScene.SceneName, SplashScene.Template);
        host.Scenes.Register(MenuScene.SceneName, MenuScene.Template);
        host.Scenes.Register(MapScene.SceneName, MapScene.Template);
        host.Scenes.Register(SkinScene.SceneName, SkinScene.Template);
        host.Scenes.Register(LevelScene.SceneName, LevelScene.Template);
        host.Scenes.Keep(NoticeLayer.Template());
        return host.Shared<CinderMazeGame>();
    }

    internal void ShowTitle() => TitleShown?.Invoke();

    /// <summary>
    /// Ends the start-up: says what is wrong and where, and leaves the save as it is. A failure that is not a file's
    /// points to the log, which keeps its whole trail.
    /// </summary>
    internal void FailToStart(Exception failure)
    {
        var host = Host.Current;
        HasFailedToStart = true;
        host.Preferences.Freeze();
        var (file, problem) = (host.Files.PathOf(OfflineCrashReporter.FileName), "The whole report is in this file.");
        if (failure is ContentException bad)
        {
            (file, problem) = (bad.File, bad.Problem);
        }
        else
        {
            host.Console.Info(failure.ToString());
            problem = $"{failure.Message.TrimEnd('.')}. {problem}";
        }

        host.Console.Error($"{file}: {problem}");
        host.Scenes.Add(FailureScreen.Template(file, problem));
    }
}
