namespace Orvane.Internal;

/// <summary>An authored product. It takes its id and name from the store item that it grants.</summary>
public sealed class ScriptableIapItemConfigImpl(ScriptableStoreItemConfig item, string productId, bool isConsumable)
    : ScriptableIapItemConfig
{
    public override string Id => item.Id;

    public override string Name => item.Name;

    public override string Description => item.Description;

    public override string ProductId => productId;

    public override bool IsConsumable => isConsumable;
}
