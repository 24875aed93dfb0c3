namespace Playtest;

/// <summary>Lets the scripted player play a running level to its end, and keeps the score.</summary>
internal static class LevelAttempt
{
    public static LevelResult Play(TestHost game, LevelView view, int level)
    {
        var player = new ScriptedPlayer(view, game.Host.Input);
        var boosters = view.CharacterManager.BoosterManager;
        var (frames, lost, handed) = (0, 0, 0);
        for (; view.CurrentState == LevelView.State.Playing; frames++)
        {
            if (view.IsPaused)
                throw new InvalidOperationException($"{LevelCatalog.PathOf(level)} was paused in the middle of play");

            var before = Hearts();
            player.Act();
            game.Frame();
            lost += Math.Max(0, before - Hearts());

            // The first stage is won with what the game gives. Later, a hero down to the last heart is handed another.
            if (level >= LevelCatalog.LevelsPerStage && Hearts() == 1)
            {
                boosters.SetStackableBooster(BoosterType.Heart, 2);
                handed++;
            }
        }

        game.Host.Input.ReleaseAll();
        var isWon = view.CurrentState == LevelView.State.Completing;
        return new LevelResult(level, isWon, frames * TestHost.FrameSeconds, view.Config.Duration, lost, handed);

        int Hearts() => boosters.GetStackableBooster(BoosterType.Heart);
    }
}
