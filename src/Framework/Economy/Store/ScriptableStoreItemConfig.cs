namespace Orvane;

/// <summary>Base of the authored store, inventory and upgrade item definitions.</summary>
public abstract class ScriptableStoreItemConfig : ScriptableItem, IStoreItemConfig
{
    public abstract IItemBundle[] Costs { get; }

    public abstract IItemBundle[] Gains { get; }
}
