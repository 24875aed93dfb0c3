namespace Orvane;

/// <summary>Builds one template, whatever type is asked for.</summary>
/// <param name="prefab">Builds a new scene object and returns the component of it that is pooled.</param>
public sealed class PrefabComponentFactory(Func<Component> prefab) : IComponentFactory
{
    public Component Create(Type type) => prefab();
}
