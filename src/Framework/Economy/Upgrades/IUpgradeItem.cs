namespace Orvane;

/// <summary>A store item whose balance is a level and whose cost is the price of the next one.</summary>
public interface IUpgradeItem : IStoreItem
{
    /// <summary>The id of the item being upgraded.</summary>
    string BaseId { get; }

    int Level { get; }

    int MaxLevel { get; }

    (bool Success, string Message) Upgrade();
}
