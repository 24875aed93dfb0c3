namespace Orvane;

/// <summary>A part of an entity.</summary>
public interface IEntityComponent
{
    IEntity Entity { get; }
}
