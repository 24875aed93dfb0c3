/*
 * Stands in for both SDKs at once and keeps one ScriptedAd per format. Set-up calls of the two go
 * into the same Calls list, so a test can check their order relative to each other. Answers are
 * held until the test gives them, through FinishStart for the start and through BidRequests for
 * bids.
 */
namespace Tests;

/// <summary>A mediation and a pre-bid service that write down every call and answer only when told to.</summary>
internal sealed class ScriptedAdSdks : IMediationSdk, IPreBidSdk
{
    private readonly Dictionary<AdFormat, ScriptedAd> _ads;

    /// <summary>
    /// Built from the enum's values, so the indexer throws for a number that isn't a defined
    /// format.
    /// </summary>
    public ScriptedAdSdks() => _ads = Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new ScriptedAd());

    public event Action<bool>? Initialized;

    /// <summary>
    /// The same object fills both roles, which is what puts their calls in one list.
    /// </summary>
    public AdSdks Sdks => new(this, this);

    public List<string> Calls { get; } = [];

    public List<(Action<object> Succeed, Action<object> Fail)> BidRequests { get; } = [];

    public Exception? StartFailure { get; init; }

    public float ScreenDensity { get; set; } = 1;

    public IMediationBanner Banner => this[AdFormat.Banner];

    public IMediationBanner Rect => this[AdFormat.Rect];

    public IMediationFullScreenAd AppOpen => this[AdFormat.AppOpen];

    public IMediationFullScreenAd Interstitial => this[AdFormat.Interstitial];

    public IMediationFullScreenAd RewardedInterstitial => this[AdFormat.RewardedInterstitial];

    public IMediationFullScreenAd Rewarded => this[AdFormat.Rewarded];

    public ScriptedAd this[AdFormat format] => _ads[format];

    /// <summary>
    /// Without a subscriber the answer is lost, so it has to come after the manager's Initialize.
    /// </summary>
    public void FinishStart(bool success = true) => Initialized?.Invoke(success);

    public void SetSdkKey(string key) => Calls.Add($"key {key}");

    /// <summary>
    /// The throw happens while the argument is evaluated, so a failing start leaves no "start" in
    /// Calls.
    /// </summary>
    public void Initialize() => Calls.Add(StartFailure is null ? "start" : throw StartFailure);

    public void SetVerboseLogging(bool enabled) => Calls.Add($"verbose {enabled}");

    public void ShowMediationDebugger() => Calls.Add("debugger");

    public void Initialize(string? appId) => Calls.Add($"pre-bid {appId}");

    public void SetAdNetworkInfo(AdNetwork network) => Calls.Add("network");

    public void EnableLogging(bool enabled) => Calls.Add($"logging {enabled}");

    public void EnableTesting(bool enabled) => Calls.Add($"testing {enabled}");

    public void RequestVideo(int width, int height, string slotId, Action<object> onSuccess, Action<object> onFailure)
    {
        Calls.Add($"bid {width}x{height} {slotId}");
        // Both callbacks are kept, so a test can answer late, or answer twice to check that the
        // second is ignored.
        BidRequests.Add((onSuccess, onFailure));
    }
}
