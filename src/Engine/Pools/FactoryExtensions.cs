/*
 * Adds extension methods that wrap a factory so its products hang under a view, and that request
 * pooled entities by type argument.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>Shorthands for factories and pools.</summary>
public static class FactoryExtensions
{
    public static IComponentFactory AddView(this IComponentFactory factory, SceneObject view) =>
        new ViewComponentFactory(factory, view);

    public static (T Instance, Action Release) Create<T>(this IPoolManager manager)
        where T : IEntity
    {
        var (instance, release) = manager.Create(typeof(T));
        // The cast throws if the pool returns another type.
        return ((T)instance, release);
    }
}
