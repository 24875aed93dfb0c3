namespace Orvane;

/// <summary>Is told when an instance goes back to its pool.</summary>
public interface IObjectDestroyer<in T>
{
    void Destroy(T instance);
}

/// <summary>Is told when a component goes back to its pool.</summary>
public interface IComponentDestroyer : IObjectDestroyer<Component>;
