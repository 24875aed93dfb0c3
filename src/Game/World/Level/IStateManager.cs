namespace App;

/// <summary>The one gate through which a level ends: only the first request in a life of the hero counts.</summary>
[Service(typeof(IStateManager))]
public interface IStateManager : IObserverManager<StateObserver>
{
    void ResetState();

    void Complete(CompleteReason reason);

    void Fail(FailureReason reason);

    /// <summary>Reopens an ended level and makes the current hero briefly invincible.</summary>
    void Revive();
}

/// <summary>Hears how a level moves towards its end.</summary>
public sealed class StateObserver
{
    public Action? LevelExitTriggered { get; init; }

    public Action<CompleteReason>? Completed { get; init; }

    public Action<FailureReason>? Failed { get; init; }

    public Action? Revived { get; init; }
}
