namespace Orvane;

/// <summary>Sells the game's products through the app store and grants them through the store service.</summary>
[Service(typeof(IIapManager))]
public interface IIapManager : IObserverManager<IapManagerObserver>
{
    /// <param name="timeOut">Seconds to wait for the app store before going on without it.</param>
    Task Initialize(float timeOut);

    IIapItem? GetItem(string id);

    /// <summary>Has the app store deliver again what the player has bought for good.</summary>
    Task<(bool Success, string Message)> RestoreTransactions();
}
