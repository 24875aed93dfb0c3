/*
 * Guards one full-screen bridge: Load and Show reach it only after Initialize, and Show only while
 * an ad is loaded. Load results go to the observers, with failures logged too. Show results are
 * logged and returned to the caller, and observers are not told.
 */
namespace Orvane.Internal;

/// <summary>A full-screen ad of any network: refuses what its bridge is not ready for, and logs results.</summary>
public sealed class BaseFullScreenAd : ObserverManager<AdObserver>, IFullScreenAd
{
    [Inject] private readonly ILogManager _logManager = null!;
    private readonly IFullScreenAdBridge _bridge;
    private bool _initialized;

    public BaseFullScreenAd(IServiceLocator serviceLocator, IFullScreenAdBridge bridge)
    {
        serviceLocator.ResolveInjection(this);
        _bridge = bridge;
    }

    public bool IsLoaded => _bridge.IsLoaded;

    public void Initialize()
    {
        _bridge.Initialize();
        _initialized = true;
    }

    public async Task<bool> Load()
    {
        // Answers false without telling the observers or the log; a caller that retries, such as
        // AutoLoadAd, simply tries again.
        if (!_initialized)
            return false;

        var (loaded, message) = await _bridge.Load();
        if (loaded)
        {
            DispatchEvent(observer => observer.OnLoaded?.Invoke());
        }
        else
        {
            _logManager.Log($"message={message}");
            DispatchEvent(observer => observer.OnFailedToLoad?.Invoke(message));
        }

        return loaded;
    }

    public async Task<(AdResult Result, string Message)> Show()
    {
        // The cases are tested in order, so before Initialize the result is NotInitialized and the
        // bridge is not asked.
        var (result, message) = !_initialized ? (AdResult.NotInitialized, AdMessages.NoAds)
            : !_bridge.IsLoaded ? (AdResult.NotLoaded, AdMessages.NoAds)
            : await _bridge.Show();
        _logManager.Log($"result={result} message={message}");
        return (result, message);
    }

    public void Dispose() => _bridge.Dispose();
}
