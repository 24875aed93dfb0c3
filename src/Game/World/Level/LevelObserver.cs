/*
 * Carries optional callbacks that LevelView invokes through its ObserverManager; one left unset is
 * skipped.
 */
namespace App;

/// <summary>What a running level tells the screen that shows it.</summary>
public sealed class LevelObserver
{
    public Action? LevelExitTriggered { get; init; }

    public Action? StatsChanged { get; init; }

    /// <summary>
    /// Comes as soon as the win is decided; LevelCompleted follows after a cooldown.
    /// </summary>
    public Action? LevelCompleting { get; init; }

    public Action<CompleteReason>? LevelCompleted { get; init; }

    public Action? LevelFailing { get; init; }

    public Action<FailureReason>? LevelFailed { get; init; }

    public Action? LevelReviving { get; init; }

    public Action? LevelRevived { get; init; }

    /// <summary>
    /// Comes at most once for each build of the level.
    /// </summary>
    public Action? TimeRemaining1Min { get; init; }

    public Action<int>? HealthBossChanged { get; init; }

    public Action<MonsterSkin>? SkinBossChanged { get; init; }
}
