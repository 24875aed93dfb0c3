namespace Orvane;

/// <summary>Base of the authored product definitions.</summary>
public abstract class ScriptableIapItemConfig : ScriptableItem, IIapItemConfig
{
    public abstract string ProductId { get; }

    public abstract bool IsConsumable { get; }
}
