namespace Orvane.Internal;

/// <summary>An authored upgrade of <paramref name="item"/>, with one cost for each level.</summary>
public sealed class ScriptableUpgradeItemConfigImpl(ScriptableItem item, SerializableItemBundle[]? costs = null)
    : ScriptableUpgradeItemConfig
{
    public override string Id => $"{item.Id}_upgrade";

    public override string BaseId => item.Id;

    public override string Name => item.Name;

    public override string Description => item.Description;

    public override IItemBundle[] Costs => [.. costs ?? []];

    public override IItemBundle[] Gains => [];
}
