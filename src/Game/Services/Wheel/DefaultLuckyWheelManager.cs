namespace App;

/// <summary>Times the free tickets by the wall clock, so that the wait goes on while the game is closed.</summary>
public sealed class DefaultLuckyWheelManager(IDataManager dataManager, IStoreManager storeManager) : ILuckyWheelManager
{
    private readonly SavedRecord<Data> _data = new(dataManager, "lucky_wheel_manager");
    private Task<bool>? _initializer;

    private Data State => _data.Value;

    public static int Now() => unchecked((int)Host.Current.Clock.GetUtcNow().ToUnixTimeSeconds());

    public Task<bool> Initialize() => _initializer ??= Load();

    public int GetRemainingTime()
    {
        var remaining = State._lastTimePoint + Constant.LUCKY_WHEEL_DUR_FREE_TICKET - Now();
        if (remaining <= 0 && !State._isGetFreeTicket)
        {
            // Marked first: an observer of the ticket balance may ask for the time again.
            State._isGetFreeTicket = true;
            storeManager.AddBalance(StoreItemId.LuckyWheelTicket, 1);
            _data.Save();
        }

        return remaining;
    }

    public bool IsAvailable()
    {
        if (storeManager.GetBalance(StoreItemId.LuckyWheelTicket) > 0 || State._remainCount > 0)
            return true;
        if (GetRemainingTime() > 0)
            return false;

        State._remainCount = Constant.LUCKY_WHEEL_MAX_TIME_WATCH_FREE_ADS;
        return true;
    }

    public void EarnReward()
    {
        State._remainCount = Math.Max(0, State._remainCount - 1);
        State._lastTimePoint = Now();
        State._isGetFreeTicket = false;
        _data.Save();
    }

    /// <summary>There is nothing to release: every change is saved as it is made.</summary>
    public void Destroy()
    {
    }

    private async Task<bool> Load()
    {
        await dataManager.Initialize();
        await storeManager.Initialize();
        await _data.Load(new Data { _remainCount = Constant.LUCKY_WHEEL_MAX_TIME_WATCH_FREE_ADS });
        return true;
    }

    private sealed class Data
    {
        public int _lastTimePoint;
        public int _remainCount;
        public bool _isGetFreeTicket;
    }
}
