namespace Orvane;

/// <summary>Common questions put to the upgrade service.</summary>
public static class UpgradeManagerExtensions
{
    public static int GetMaxLevel(this IUpgradeManager manager, string id) => manager.GetItem(id)?.MaxLevel ?? 0;
}
