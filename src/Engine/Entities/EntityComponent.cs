namespace Orvane;

/// <summary>The base of components that share a scene object with an entity.</summary>
public abstract class EntityComponent : Component, IEntityComponent
{
    public IEntity Entity => field ??= Object.Find<Entity>() ?? throw new ArgumentNullException();
}
