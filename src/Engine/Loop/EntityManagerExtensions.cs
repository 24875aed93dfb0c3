/*
 * Passes typeof(T) to the manager and wraps a typed initializer in one that casts the entity.
 */
namespace Orvane;

/// <summary>Typed entity creation.</summary>
public static class EntityManagerExtensions
{
    public static T CreateEntity<T>(this IEntityManager manager, Action<T>? initializer = null)
        where T : IEntity =>
        (T)manager.CreateEntity(typeof(T), initializer is null ? null : entity => initializer((T)entity));
}
