namespace Orvane;

/// <summary>A publisher of events to observer records of type <typeparamref name="T"/>.</summary>
public interface IObserverManager<T>
{
    /// <returns>The id of the registration; never handed out again.</returns>
    int AddObserver(T observer);

    bool RemoveObserver(int id);

    /// <summary>Calls <paramref name="dispatcher"/> for each observer registered when the dispatch begins.</summary>
    void DispatchEvent(Action<T> dispatcher);
}
