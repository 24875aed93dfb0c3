namespace Orvane;

/// <summary>Moves one agent from node to node.</summary>
public interface IMovementProcessor : IObserverManager<MovementProcessorObserver>
{
    Vector2? TargetPosition { get; }

    void ProcessUpdate(IAgent agent, float delta);
}

/// <summary>Hears, at the end of a step, that the agent is heading somewhere else.</summary>
public sealed class MovementProcessorObserver
{
    /// <summary>Gets the previous target and the current one.</summary>
    public Action<Vector2?, Vector2?>? OnTargetPositionChanged { get; init; }
}
