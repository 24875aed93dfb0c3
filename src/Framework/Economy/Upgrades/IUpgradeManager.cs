namespace Orvane;

/// <summary>Levelled items. An upgrade's level is its store balance, and each level has its own price.</summary>
[Service(typeof(IUpgradeManager))]
public interface IUpgradeManager : IObserverManager<UpgradeManagerObserver>
{
    Task Initialize();

    /// <param name="id">The id of the upgrade, or of the item that it upgrades.</param>
    IUpgradeItem? GetItem(string id);

    int GetLevel(string id);

    (bool Success, string Message) Upgrade(string id);
}
