namespace Orvane;

/// <summary>The definition of an upgrade. Cost k is the price of going from level k to the next.</summary>
public interface IUpgradeItemConfig : IStoreItemConfig
{
    string BaseId { get; }
}
