namespace Orvane.Internal;

/// <summary>Turns the mediation service's events for one full-screen format into load and show results.</summary>
/// <param name="ad">The format.</param>
/// <param name="id">The ad unit.</param>
/// <param name="amazonAdLoader">Awaited before each load; none for a format without pre-bidding.</param>
/// <param name="rewardGrace">
/// The milliseconds after closing in which a reward still counts; none for a format without a reward.
/// </param>
public abstract class MediationFullScreenBridge(
    IMediationFullScreenAd ad, string id, IAmazonAdLoader? amazonAdLoader = null, int? rewardGrace = null)
    : IFullScreenAdBridge
{
    private TaskCompletionSource<(bool, string)>? _loadTcs;
    private TaskCompletionSource<(AdResult, string)>? _displayTcs;
    private bool _isRewarded;

    public bool IsLoaded => ad.IsReady(id);

    public void Initialize()
    {
        ad.Loaded += () => _loadTcs?.TrySetResult((true, ""));
        ad.LoadFailed += message => _loadTcs?.TrySetResult((false, message));
        ad.Displayed += () => _isRewarded = false;
        ad.DisplayFailed += message => _displayTcs?.TrySetResult((AdResult.Failed, message));
        ad.RewardReceived += () => _isRewarded = true;
        ad.Hidden += () => FinishShow().Forget();
    }

    public async Task<(bool Success, string Message)> Load()
    {
        var answer = _loadTcs = new TaskCompletionSource<(bool, string)>();
        if (amazonAdLoader is not null)
            await amazonAdLoader.Load();
        ad.Load(id);
        return await answer.Task;
    }

    public async Task<(AdResult Result, string Message)> Show()
    {
        var answer = _displayTcs = new TaskCompletionSource<(AdResult, string)>();
        ad.Show(id);
        return await answer.Task;
    }

    public void Dispose() => GC.SuppressFinalize(this);

    private async Task FinishShow()
    {
        if (rewardGrace is { } milliseconds)
            await Host.Current.Time.RealDelay(milliseconds);

        _displayTcs?.TrySetResult(
            rewardGrace is null || _isRewarded ? (AdResult.Completed, "") : (AdResult.Canceled, AdMessages.Canceled));
    }
}
