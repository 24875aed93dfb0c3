namespace Orvane;

/// <summary>A store item that can be owned and equipped.</summary>
public interface IInventoryItem : IStoreItem
{
    string Category { get; }

    bool IsOwned { get; }

    bool IsEquipped { get; }

    (bool Success, string Message) Equip();
}
