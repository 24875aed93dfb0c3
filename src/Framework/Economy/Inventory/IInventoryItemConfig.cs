namespace Orvane;

/// <summary>The definition of an inventory item.</summary>
public interface IInventoryItemConfig : IStoreItemConfig
{
    string Category { get; }
}
