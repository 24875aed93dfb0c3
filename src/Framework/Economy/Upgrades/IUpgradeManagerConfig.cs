namespace Orvane;

/// <summary>The upgrades on offer.</summary>
public interface IUpgradeManagerConfig
{
    IUpgradeItemConfig[] Items { get; }
}
