namespace Orvane.Internal;

/// <summary>An authored bundle that takes its id from the item it points to.</summary>
public sealed class ScriptableItemBundleImpl(ScriptableItem item, int amount) : ScriptableItemBundle
{
    public override string Id => item.Id;

    public override int Amount => amount;
}
