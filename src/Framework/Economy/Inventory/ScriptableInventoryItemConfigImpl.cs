namespace Orvane.Internal;

/// <summary>An authored inventory item, with at most one cost and no gains.</summary>
public sealed class ScriptableInventoryItemConfigImpl(
    string id,
    string category,
    string name,
    string? description = null,
    SerializableItemBundle? cost = null) : ScriptableInventoryItemConfig
{
    public override string Id => id;

    public override string Category => category;

    public override string Name => name;

    public override string Description => description ?? "";

    public override IItemBundle[] Costs => cost is null ? [] : [cost];

    public override IItemBundle[] Gains => [];
}
