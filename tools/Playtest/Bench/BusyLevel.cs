namespace Playtest;

/// <summary>A fresh headless game in which a <see cref="BusyPlayer"/> plays one level, screen and all.</summary>
internal sealed class BusyLevel
{
    public const int FramesPerMinute = 3600;

    private readonly BusyPlayer _player;

    public BusyLevel(int level, HostSetup? setup = null)
    {
        // The level opens behind a fade, and the window compacts the heap there, as the game does: play starts light,
        // whatever the process did before.
        Game = TestGame.Start(setup: setup);
        Game.Host.Preparation.Covered += Desktop.GameWindow.Compact;
        Game.PlayLevel(level);
        _player = new BusyPlayer(Game.Level.View);
    }

    public TestGame Game { get; }

    public static string NameOf(int level) => Path.GetFileNameWithoutExtension(LevelCatalog.PathOf(level));

    public void Play(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _player.Act();
            Game.Frame();
        }
    }

    /// <summary>Plays on, and gives the milliseconds that a frame took on average.</summary>
    public double Time(int frames) => Timing.Milliseconds(() => Play(frames)) / frames;
}
