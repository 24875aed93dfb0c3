namespace Orvane;

/// <summary>A world's registry of entities, and the loop that steps them.</summary>
[Service(typeof(IEntityManager))]
public interface IEntityManager : IObserverManager<EntityManagerObserver>
{
    IReadOnlyList<IEntity> Entities { get; }

    /// <summary>
    /// The live list of the entities of a class. It does not change while an activity runs; anywhere else, copy it
    /// before killing or creating entities in a loop over it.
    /// </summary>
    List<T> FindEntities<T>();

    /// <summary>The live list of the entities' components of a type that the manager was told to list.</summary>
    List<T> FindComponents<T>();

    /// <summary>Takes an entity from its pool, runs the initializer on it and begins it.</summary>
    IEntity CreateEntity(Type type, Action<IEntity>? initializer = null);

    void AddActivity(IActivity activity);

    /// <summary>Splits a frame's time into steps and runs every activity in each.</summary>
    void ProcessUpdate(float delta);
}
