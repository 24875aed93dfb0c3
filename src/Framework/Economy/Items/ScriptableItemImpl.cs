namespace Orvane.Internal;

/// <summary>An authored item that has only an id, a name and a description.</summary>
public sealed class ScriptableItemImpl(string id, string? name = null, string? description = null) : ScriptableItem
{
    public override string Id => id;

    public override string Name => name ?? "";

    public override string Description => description ?? "";
}
