namespace Orvane;

/// <summary>Hears of each entity once it has begun, and again just before it ends.</summary>
public sealed class EntityManagerObserver
{
    public Action<IEntity>? OnEntityAdded { get; init; }

    public Action<IEntity>? OnEntityRemoved { get; init; }
}
