namespace Orvane.Internal;

/// <summary>A pool of one fixed type.</summary>
public interface IStaticObjectPool<T>
{
    (T Instance, Action Release) Create();
}

/// <summary>A pool of one fixed component type.</summary>
public interface IStaticComponentPool : IStaticObjectPool<Component>;
