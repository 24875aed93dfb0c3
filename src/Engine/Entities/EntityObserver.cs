namespace Orvane;

/// <summary>Hears the start and the end of every life of one entity instance.</summary>
public sealed class EntityObserver
{
    public Action? OnBegin { get; init; }

    public Action? OnEnd { get; init; }
}
