namespace Orvane;

/// <summary>Base of the authored upgrade definitions.</summary>
public abstract class ScriptableUpgradeItemConfig : ScriptableStoreItemConfig, IUpgradeItemConfig
{
    public abstract string BaseId { get; }
}
