namespace Orvane.Internal;

/// <summary>A pool of components of any type.</summary>
public interface IComponentPool : IObjectPool<Component>;

/// <summary>Keeps a separate pool for each type that has been asked for.</summary>
public sealed class ComponentPool(IComponentFactory factory, IComponentDestroyer destroyer) : IComponentPool
{
    private readonly Dictionary<Type, IStaticComponentPool> _pools = [];

    public (Component Instance, Action Release) Create(Type type)
    {
        if (!_pools.TryGetValue(type, out var pool))
            _pools[type] = pool = new StaticComponentPool(type, factory, destroyer);
        return pool.Create();
    }
}
