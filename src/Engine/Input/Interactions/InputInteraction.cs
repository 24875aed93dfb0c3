/*
 * Sends performed values to the observers through DispatchEvent, passing the value as an argument
 * so that the static lambda captures nothing.
 */
namespace Orvane;

/// <summary>The observer list that every interaction has.</summary>
public abstract class InputInteraction<T> : ObserverManager<InputInteractionObserver<T>>, IInputInteraction<T>
{
    public abstract T Value { get; }

    public abstract void ProcessUpdate(float delta);

    public abstract void Dispose();

    protected void Perform(T value) =>
        DispatchEvent(value, static (observer, performed) => observer.OnPerformed?.Invoke(performed));
}
