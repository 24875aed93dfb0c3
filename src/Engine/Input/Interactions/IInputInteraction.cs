namespace Orvane;

/// <summary>Turns raw input into a current value, and into an event when the player does something.</summary>
public interface IInputInteraction<T> : IObserverManager<InputInteractionObserver<T>>, IDisposable
{
    T Value { get; }

    void ProcessUpdate(float delta);
}

/// <summary>Hears each time an interaction is performed.</summary>
public sealed class InputInteractionObserver<T>
{
    public Action<T>? OnPerformed { get; init; }
}
