/*
 * Turns the end of a full-screen ad into analytics events: a conversion event if the ad was
 * completed, then a "track_ad" event for any result. The two switches map the enums to the strings
 * that are sent, so renaming an enum member leaves the reported names unchanged.
 */
namespace Orvane.Internal;

/// <summary>The analytics events that tell how a full-screen ad ended.</summary>
internal static class AdAnalytics
{
    public static void TrackAd(this IAnalyticsManager analytics, AdFormat format, AdResult result, string message)
    {
        // Looked up first, so that an unsupported format throws before anything is logged.
        var (formatName, conversion) = Names(format);
        if (result == AdResult.Completed)
            analytics.LogEvent(conversion);

        analytics.LogEvent("track_ad", new()
        {
            ["ad_format"] = formatName,
            ["ad_result"] = Name(result),
            ["ad_message"] = message,
        });
    }

    /// <summary>
    /// Banner and Rect have no arm and throw, as they are not full-screen. A new full-screen format
    /// needs a pair here before it can be tracked.
    /// </summary>
    private static (string Format, string Conversion) Names(AdFormat format) => format switch
    {
        AdFormat.AppOpen => ("app_open", "conv_app_open_completed"),
        AdFormat.Interstitial => ("interstitial", "conv_interstitial_completed"),
        AdFormat.RewardedInterstitial => ("rewarded_interstitial", "conv_interstitial_rewarded_completed"),
        AdFormat.Rewarded => ("rewarded", "conv_rewarded_completed"),
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    /// <summary>
    /// A new result needs an arm here, or TrackAd throws instead of logging "track_ad".
    /// </summary>
    private static string Name(AdResult result) => result switch
    {
        AdResult.NotConfigured => "not_configured",
        AdResult.NotInitialized => "not_initialized",
        AdResult.NotLoaded => "not_loaded",
        AdResult.Canceled => "canceled",
        AdResult.Completed => "completed",
        AdResult.Capped => "capped",
        AdResult.Failed => "failed",
        _ => throw new ArgumentOutOfRangeException(nameof(result)),
    };
}
