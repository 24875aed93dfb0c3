namespace Orvane;

/// <summary>An observer list that its own callbacks may change during a dispatch.</summary>
public class ObserverManager<T> : IObserverManager<T>
{
    private readonly Dictionary<int, T> _observers = [];
    private int _counter;

    // Dropped on every change and never written to, so dispatches share it and a running one keeps its own.
    private T[]? _snapshot;

    public int AddObserver(T observer)
    {
        _observers.Add(_counter, observer);
        _snapshot = null;
        return _counter++;
    }

    public bool RemoveObserver(int id)
    {
        _snapshot = null;
        return _observers.Remove(id);
    }

    public void DispatchEvent(Action<T> dispatcher) =>
        DispatchEvent(dispatcher, static (observer, dispatch) => dispatch(observer));

    /// <summary>Passes the event's arguments as <paramref name="state"/>, so a hot path needs no closure.</summary>
    public void DispatchEvent<TState>(TState state, Action<T, TState> dispatcher)
    {
        foreach (var observer in _snapshot ??= [.. _observers.Values])
            dispatcher(observer, state);
    }
}
