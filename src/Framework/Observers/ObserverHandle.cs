namespace Orvane;

/// <summary>Collects a subscriber's registrations and removes them together. Usable again after disposal.</summary>
public sealed class ObserverHandle : IDisposable
{
    private readonly List<Action> _rollbacks = [];

    public ObserverHandle AddObserver<T>(IObserverManager<T> manager, T observer)
    {
        var id = manager.AddObserver(observer);
        _rollbacks.Add(() => manager.RemoveObserver(id));
        return this;
    }

    public void Dispose()
    {
        foreach (var rollback in _rollbacks)
            rollback();
        _rollbacks.Clear();
    }
}
