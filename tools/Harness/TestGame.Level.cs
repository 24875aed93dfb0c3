namespace Harness;

// Getting into a level and out of it through the real screen.
public sealed partial class TestGame
{
    public LevelScene Level => Find<LevelScene>() ?? throw new InvalidOperationException("No level is open");

    /// <summary>Starts with a remote configuration that asks for a HUD layout.</summary>
    public static TestGame StartWithLayout(long layout)
    {
        var setup = new HostSetup();
        setup.Files.Write(OfflineRemoteConfig.FileName, $$"""{ "level_layout": {{layout}} }""");

        // What one start fetches takes effect at the next.
        return Start(setup: setup).Restart();
    }

    /// <summary>Opens a level by its index, and waits for its helper screen or, without one, its controls.</summary>
    public TestGame OpenLevel(int level)
    {
        var previous = Find<LevelScene>();
        Service<ISceneManager>().OpenLevel(level).Forget();
        WaitUntil(() => Find<LevelScene>() is { } screen && screen != previous, "the level screen");
        return WaitForOpening();
    }

    /// <summary>Opens a level by its index, and takes it past its opening.</summary>
    public TestGame PlayLevel(int level) => OpenLevel(level).StartPlaying();

    /// <summary>Takes the level that is opening past its banner and its helper screen.</summary>
    public TestGame StartPlaying()
    {
        if (WaitForOpening().IsShown("go"))
            Click("go");
        WaitUntil(() => CanClick("pause"), "the controls");
        return this;
    }

    /// <summary>Lets the level run, with an invincible hero, until no more than these seconds are left.</summary>
    public void RunClockDownTo(float seconds)
    {
        var view = Level.View;
        view.CharacterManager.IsInvincible = true;
        while (view.RemainingTime > seconds && !view.IsPaused)
            Frame(FrameTime.LongestFrame);
        view.CharacterManager.IsInvincible = false;
    }

    /// <summary>Has the running level won, and waits until the screen has heard of it.</summary>
    public TestGame Win()
    {
        Level.View.StateManager.Complete(CompleteReason.EnterDoor);
        WaitUntil(() => Level.IsPaused, "the level to be completed");
        return this;
    }

    /// <summary>Has the running level lost, and waits until the screen has heard of it.</summary>
    public TestGame Lose(FailureReason reason = FailureReason.Killed)
    {
        if (reason == FailureReason.Killed)
            Level.View.CharacterManager.BoosterManager.SetStackableBooster(BoosterType.Heart, 0);
        Level.View.StateManager.Fail(reason);
        WaitUntil(() => Level.IsPaused, "the level to fail");
        return this;
    }

    private TestGame WaitForOpening()
    {
        WaitUntil(() => CanClick("go") || CanClick("pause"), "the level's opening");
        if (IsShown("go"))
            Wait(DialogSteps.ZoomSeconds);
        return this;
    }
}
