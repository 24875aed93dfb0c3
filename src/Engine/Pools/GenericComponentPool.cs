using Orvane.Internal;

namespace Orvane;

/// <summary>A pool of components that all are a <typeparamref name="T"/>.</summary>
public class GenericComponentPool<T>(IComponentFactory factory, IComponentDestroyer? destroyer = null) : IObjectPool<T>
{
    private readonly ComponentPool _pool = new(factory, destroyer ?? new NullComponentDestroyer());

    public (T Instance, Action Release) Create(Type type)
    {
        var (instance, release) = _pool.Create(type);
        return ((T)(object)instance, release);
    }
}
