namespace Orvane;

/// <summary>Base of the authored item definitions.</summary>
public abstract class ScriptableItem : IItem
{
    public abstract string Id { get; }

    public abstract string Name { get; }

    public abstract string Description { get; }
}
