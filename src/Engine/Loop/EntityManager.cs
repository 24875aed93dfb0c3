/*
 * Runs each activity inside a CommandQueue pass, so an entity that one activity creates or kills
 * enters or leaves the lists before the next activity starts. CreateEntity and RemoveEntity both
 * go through RequestListChange, which notes the entity in a pending set and queues List or Unlist.
 * Outside a pass the queue normally applies the change at once.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>
/// Creates pooled entities, lists them by type and steps the activities. An entity begins and ends at once, but
/// while an activity runs its place in the lists waits, so that the activity can walk them safely.
/// </summary>
public sealed class EntityManager(
    IServiceLocator serviceLocator,
    IPoolManager poolManager,
    float maxTimeStep,
    float minTimeStep,
    IEnumerable<Type> cachedComponents) : ObserverManager<EntityManagerObserver>, IEntityManager
{
    private readonly TypeTreeCache<Entity> _treeCache = new(inclusive: true);
    private readonly TypeListCache _listCache = new();
    /// <summary>
    /// UpdateComponent is always included because UpdateActivity looks it up through this manager;
    /// Distinct keeps a type named twice from being listed twice.
    /// </summary>
    private readonly Type[] _cachedComponents = [.. cachedComponents.Append(typeof(UpdateComponent)).Distinct()];
    private readonly List<IActivity> _activities = [];
    private readonly HashSet<IEntity> _toBeAddedEntities = [];
    private readonly HashSet<IEntity> _toBeRemovedEntities = [];
    private readonly CommandQueue _entityCommands = new();
    private float _accumulatedTime;

    public IReadOnlyList<IEntity> Entities => FindEntities<Entity>();

    public List<T> FindEntities<T>() => _listCache.GetItems<T>();

    public List<T> FindComponents<T>() => _listCache.GetItems<T>();

    public IEntity CreateEntity(Type type, Action<IEntity>? initializer = null)
    {
        var (entity, release) = poolManager.Create(type);
        RequestListChange(entity, _toBeAddedEntities, _toBeRemovedEntities, List);
        initializer?.Invoke(entity);
        entity.Begin(serviceLocator, () => RemoveEntity(entity, release));
        DispatchEvent(observer => observer.OnEntityAdded?.Invoke(entity));
        return entity;
    }

    public void AddActivity(IActivity activity) => _activities.Add(activity);

    public void ProcessUpdate(float delta)
    {
        _accumulatedTime += delta;
        // Starting from zero with a maximum of 0.5 and a minimum of 0.125, a delta of 1.25 gives
        // steps of 0.5, 0.5 and 0.25, while 1.0625 leaves 0.0625 for the next call. The maximum
        // must be above zero, or this loop never ends.
        while (_accumulatedTime >= maxTimeStep)
        {
            _accumulatedTime -= maxTimeStep;
            Step(maxTimeStep);
        }

        if (_accumulatedTime >= minTimeStep)
        {
            var remainder = _accumulatedTime;
            _accumulatedTime = 0;
            Step(remainder);
        }
    }

    private void Step(float delta)
    {
        foreach (var activity in _activities)
        {
            using (_entityCommands.BeginPass())
                activity.ProcessUpdate(delta);
        }
    }

    private void RemoveEntity(IEntity entity, Action release)
    {
        RequestListChange(entity, _toBeRemovedEntities, _toBeAddedEntities, Unlist);
        DispatchEvent(observer => observer.OnEntityRemoved?.Invoke(entity));
        entity.End();
        // Released last, so that the pool gets the instance back only after the observers and End
        // have run.
        release();
    }

    private void RequestListChange(
        IEntity entity, HashSet<IEntity> pending, HashSet<IEntity> pendingOpposite, Action<IEntity> change)
    {
        // A kill and a creation of the same pooled instance within one activity cancel out.
        if (pendingOpposite.Remove(entity))
            return;

        pending.Add(entity);
        _entityCommands.Run(() =>
        {
            // The entity is no longer pending if an opposite request cancelled this one, and then
            // its listing stays as it was.
            if (pending.Remove(entity))
                change(entity);
        });
    }

    private void List(IEntity entity)
    {
        foreach (var (type, item) in GetListings(entity))
            _listCache.AddItem(type, item);
    }

    private void Unlist(IEntity entity)
    {
        foreach (var (type, item) in GetListings(entity))
            _listCache.RemoveItem(type, item);
    }

    /// <summary>
    /// Unlisting looks the components up again, so the entity must still hold the ones it was
    /// listed with.
    /// </summary>
    private IEnumerable<(Type Type, object Item)> GetListings(IEntity entity)
    {
        foreach (var type in _treeCache.GetTree(entity.GetType()))
            yield return (type, entity);

        foreach (var type in _cachedComponents)
        {
            if (entity.GetEntityComponent(type) is { } component)
                yield return (type, component);
        }
    }
}
