namespace Orvane;

/// <summary>A pooled inhabitant of a world. One instance goes through many lives, each from Begin to End.</summary>
public interface IEntity : IObserverManager<EntityObserver>
{
    /// <summary>The world's services; available only during a life, its OnEnd callbacks included.</summary>
    IServiceLocator ServiceLocator { get; }

    /// <summary>Begun and not being killed.</summary>
    bool IsAlive { get; }

    object? GetEntityComponent(Type type);

    void Begin(IServiceLocator serviceLocator, Action destroyer);

    void End();

    /// <summary>Ends the entity and returns it to its pool; false when it was not alive.</summary>
    bool Kill();
}
