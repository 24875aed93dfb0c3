namespace Orvane;

/// <summary>Hands out recycled instances, each with a callback that gives it back. Call that once.</summary>
public interface IObjectPool<T>
{
    (T Instance, Action Release) Create(Type type);
}

/// <summary>The pool that an entity manager takes its entities from.</summary>
public interface IPoolManager : IObjectPool<IEntity>;
