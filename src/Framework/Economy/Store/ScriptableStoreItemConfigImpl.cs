/*
 * Replaces a missing name or description with empty text and missing costs or gains with empty
 * arrays, and copies the bundles into a separate array whenever Costs or Gains is read.
 */
namespace Orvane.Internal;

/// <summary>An authored store item.</summary>
public sealed class ScriptableStoreItemConfigImpl(
    string id,
    string? name = null,
    string? description = null,
    SerializableItemBundle[]? costs = null,
    SerializableItemBundle[]? gains = null) : ScriptableStoreItemConfig
{
    public override string Id => id;

    public override string Name => name ?? "";

    public override string Description => description ?? "";

    public override IItemBundle[] Costs => [.. costs ?? []];

    public override IItemBundle[] Gains => [.. gains ?? []];
}
