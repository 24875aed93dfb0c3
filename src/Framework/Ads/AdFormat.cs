namespace Orvane;

/// <summary>The shape an ad takes on the screen.</summary>
public enum AdFormat
{
    Banner,
    Rect,
    AppOpen,
    Interstitial,
    RewardedInterstitial,
    Rewarded,
}
