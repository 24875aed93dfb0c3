namespace Orvane;

/// <summary>Typed access to an entity's components.</summary>
public static class EntityExtensions
{
    public static T? GetEntityComponent<T>(this IEntity entity)
        where T : class =>
        (T?)entity.GetEntityComponent(typeof(T));
}
