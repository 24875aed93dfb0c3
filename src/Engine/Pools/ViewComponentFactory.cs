namespace Orvane.Internal;

/// <summary>Hangs what another factory builds under one scene object, keeping its local transform.</summary>
public sealed class ViewComponentFactory(IComponentFactory factory, SceneObject view) : IComponentFactory
{
    public Component Create(Type type)
    {
        var instance = factory.Create(type);
        instance.Object.Parent = view;
        return instance;
    }
}
