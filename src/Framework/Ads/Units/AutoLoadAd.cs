namespace Orvane.Internal;

/// <summary>Keeps an ad unit loaded: retries with growing pauses until it loads or is disposed.</summary>
public class AutoLoadAd(IAd ad) : IAd
{
    private const int MaxDoublings = 6;

    private Task<bool>? _loadTask;
    private bool _isDisposed;

    public bool IsLoaded => ad.IsLoaded;

    public void Initialize()
    {
        ad.Initialize();
        Load().Forget();
    }

    /// <summary>Joins the run in progress, if there is one.</summary>
    public Task<bool> Load() => _loadTask is { IsCompleted: false } ? _loadTask : _loadTask = LoadUntilLoaded();

    public int AddObserver(AdObserver observer) => ad.AddObserver(observer);

    public bool RemoveObserver(int id) => ad.RemoveObserver(id);

    public void DispatchEvent(Action<AdObserver> dispatcher) => ad.DispatchEvent(dispatcher);

    public void Dispose()
    {
        _isDisposed = true;
        ad.Dispose();
        GC.SuppressFinalize(this);
    }

    private async Task<bool> LoadUntilLoaded()
    {
        for (var doublings = 1; !_isDisposed; doublings = Math.Min(doublings + 1, MaxDoublings))
        {
            if (await ad.Load())
                return true;
            await Host.Current.Time.RealDelay(1000 << doublings);
        }

        return false;
    }
}
