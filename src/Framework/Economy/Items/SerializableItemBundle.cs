namespace Orvane.Internal;

/// <summary>A bundle inside another configuration, which takes its id from the item it points to.</summary>
public sealed class SerializableItemBundle(ScriptableItem item, int amount) : IItemBundle
{
    public string Id => item.Id;

    public int Amount => amount;
}
