/*
 * Tracks the lives of a pooled entity. Begin stores the services and the destroyer, Kill marks the
 * entity as dying and calls that destroyer, and End clears both for the next life. Kill does not
 * call End itself, so that is left to the destroyer's side.
 */
namespace Orvane;

/// <summary>
/// The component that makes its scene object an entity. It wakes once; its observers stay from one life of the pooled
/// instance to the next.
/// </summary>
public class Entity : Component, IEntity
{
    private readonly ObserverManager<EntityObserver> _observerManager = new();
    private IServiceLocator? _serviceLocator;
    private Action? _destroyer;
    private bool _isDestroying;

    public IServiceLocator ServiceLocator => _serviceLocator ?? throw new ArgumentNullException();

    public bool IsAlive => _destroyer is not null && !_isDestroying;

    public object? GetEntityComponent(Type type) => Object.Find(type);

    public void Begin(IServiceLocator serviceLocator, Action destroyer)
    {
        (_serviceLocator, _destroyer, _isDestroying) = (serviceLocator, destroyer, false);
        DispatchEvent(observer => observer.OnBegin?.Invoke());
    }

    public void End()
    {
        // Observers hear the end before the fields are cleared, because ServiceLocator throws from
        // then on.
        DispatchEvent(observer => observer.OnEnd?.Invoke());
        (_serviceLocator, _destroyer, _isDestroying) = (null, null, false);
    }

    public bool Kill()
    {
        if (_destroyer is null || _isDestroying)
            return false;

        // Set before the call, so that a second Kill from within the destroyer returns false
        // instead of running it again.
        _isDestroying = true;
        _destroyer();
        return true;
    }

    public int AddObserver(EntityObserver observer) => _observerManager.AddObserver(observer);

    public bool RemoveObserver(int id) => _observerManager.RemoveObserver(id);

    public void DispatchEvent(Action<EntityObserver> dispatcher) => _observerManager.DispatchEvent(dispatcher);
}
