namespace Orvane;

/// <summary>Base of the authored item bundles that stand on their own.</summary>
public abstract class ScriptableItemBundle : IItemBundle
{
    public abstract string Id { get; }

    public abstract int Amount { get; }
}
