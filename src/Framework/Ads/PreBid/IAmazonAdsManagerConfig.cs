namespace Orvane;

/// <summary>The pre-bid settings. A format without a slot id loads without a bid.</summary>
public interface IAmazonAdsManagerConfig
{
    string? AppId { get; }

    string? InterstitialAdId { get; }

    string? RewardedAdId { get; }

    bool IsLoggingEnabled { get; }

    bool IsTestingEnabled { get; }
}
