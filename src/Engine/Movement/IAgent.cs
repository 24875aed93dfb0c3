namespace Orvane;

/// <summary>Something that a movement processor can move over the grid.</summary>
public interface IAgent : IObserverManager<AgentObserver>
{
    /// <summary>Cells a second.</summary>
    float Speed { get; }

    Vector2 Position { get; set; }

    /// <summary>None while the agent stands still.</summary>
    MoveDirection? Direction { get; set; }
}

/// <summary>Hears when an agent turns, starts or stops.</summary>
public sealed class AgentObserver
{
    public Action? OnDirectionChanged { get; init; }
}
