/*
 * Holds pre-bid settings, parsing each id through ParseAdId as it is set.
 */
using static Orvane.Internal.ScriptableAdsManagerConfig;

namespace Orvane.Internal;

/// <summary>Authored pre-bid settings.</summary>
public sealed class ScriptableAmazonAdsManagerConfig : IAmazonAdsManagerConfig
{
    public string? AppId { get; init => field = ParseAdId(value); }

    /// <summary>
    /// Left unset, it stays null and interstitials load without a bid.
    /// </summary>
    public string? InterstitialAdId { get; init => field = ParseAdId(value); }

    public string? RewardedAdId { get; init => field = ParseAdId(value); }

    public bool IsLoggingEnabled { get; init; }

    public bool IsTestingEnabled { get; init; }
}
