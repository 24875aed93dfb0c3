/*
 * Each action goes through PlayAction, which keeps the caller's callback and plays once with a
 * shared finishing step that resumes the walk. Death skips that route, so the boss does not walk
 * again after it.
 */
namespace App;

/// <summary>Plays the animations of one kind of boss, and goes back to its walk after each action.</summary>
public sealed class BossRendererSkin : CreatureRendererSkin
{
    private readonly Action _finishAction;
    private Action? _onActionComplete;

    public BossRendererSkin(Rig animation)
        : base(animation)
    {
        _finishAction = () =>
        {
            // The walk resumes before the callback runs, so an animation that the callback starts
            // is not replaced by the walk.
            UpdateDisplay();
            _onActionComplete?.Invoke();
        };
    }

    public static IReadOnlyList<string> AttackAnimations { get; } = ["Attack1", "Attack2"];

    public void PlayDieAnimation(Action onComplete) => Play("Die", loop: false, onComplete);

    public void PlayAttackAnimation(Action onComplete) =>
        PlayAction(AttackAnimations[Host.Current.Random.Next(AttackAnimations.Count)], onComplete);

    public void PlayBeAttackAnimation(Action onComplete) => PlayAction("Hit", onComplete);

    public void PlaySpawnAnimation(Action onComplete) => PlayAction("Spawn", onComplete);

    public override void UpdateDisplay() => Play("Move", loop: true, null);

    private void PlayAction(string name, Action onComplete)
    {
        // Only the latest action's callback is kept; starting another action replaces it.
        _onActionComplete = onComplete;
        Play(name, loop: false, _finishAction);
    }

    private void Play(string name, bool loop, Action? onComplete)
    {
        Helper.Face(Direction);
        Helper.Play(name, loop, onComplete);
    }
}
