/*
 * Guards the end of a level with one flag: the first Complete or Fail sets it and tells the
 * observers, and later calls return at once until Revive or ResetState clears it.
 */
namespace App;

/// <summary>Decides once in each life of the hero whether the level is won or lost.</summary>
public sealed class DefaultStateManager(ICharacterManager characterManager)
    : ObserverManager<StateObserver>, IStateManager
{
    private const float ReviveInvincibility = 3;

    private bool _isEnded;

    public void ResetState() => _isEnded = false;

    public void Complete(CompleteReason reason)
    {
        if (_isEnded)
            return;
        // Set before the dispatch, so that an observer asking for another end is ignored.
        _isEnded = true;
        DispatchEvent(reason, static (observer, reason) => observer.Completed?.Invoke(reason));
    }

    public void Fail(FailureReason reason)
    {
        if (_isEnded)
            return;
        characterManager.Pop();
        _isEnded = true;
        DispatchEvent(reason, static (observer, reason) => observer.Failed?.Invoke(reason));
    }

    public void Revive()
    {
        if (!_isEnded)
            return;
        // The hero must already be replaced, since invincibility goes to the current one.
        _isEnded = false;
        characterManager.EnableInvincible(ReviveInvincibility);
    }
}
