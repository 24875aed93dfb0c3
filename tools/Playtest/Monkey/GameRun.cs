namespace Playtest;

/// <summary>One headless run of the whole game, from its start-up screen on.</summary>
internal sealed class GameRun : TestHost
{
    private readonly CinderMazeGame _game;

    public GameRun(HostSetup setup) : base(setup) => _game = CinderMazeGame.Start();

    public bool HasFailedToStart => _game.HasFailedToStart;

    /// <summary>Whether the start-up is behind, so that the services are there.</summary>
    public bool HasStarted => Host.Scenes.CurrentName != SplashScene.SceneName;

    public static T Service<T>() where T : class => ServiceLocator.Instance.Resolve<T>();
}
