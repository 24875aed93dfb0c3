namespace Orvane;

/// <summary>Makes a new instance for a requested type.</summary>
public interface IObjectFactory<out T>
{
    T Create(Type type);
}

/// <summary>Makes a new scene object and gives the requested component of it.</summary>
public interface IComponentFactory : IObjectFactory<Component>;
