namespace Orvane;

/// <summary>The entity pool of one world.</summary>
public sealed class PoolManager(IComponentFactory factory, IComponentDestroyer? destroyer = null)
    : GenericComponentPool<IEntity>(factory, destroyer), IPoolManager;
