namespace Orvane;

/// <summary>Base of the authored inventory item definitions.</summary>
public abstract class ScriptableInventoryItemConfig : ScriptableStoreItemConfig, IInventoryItemConfig
{
    public abstract string Category { get; }
}
