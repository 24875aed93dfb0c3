namespace Orvane;

/// <summary>What the mediation bridges ask of an ad mediation service.</summary>
public interface IMediationSdk
{
    /// <summary>Tells whether the start-up succeeded.</summary>
    event Action<bool>? Initialized;

    IMediationBanner Banner { get; }

    IMediationBanner Rect { get; }

    IMediationFullScreenAd AppOpen { get; }

    IMediationFullScreenAd Interstitial { get; }

    IMediationFullScreenAd RewardedInterstitial { get; }

    IMediationFullScreenAd Rewarded { get; }

    /// <summary>Pixels to one unit of a banner's layout.</summary>
    float ScreenDensity { get; }

    void SetSdkKey(string key);

    void Initialize();

    void SetVerboseLogging(bool enabled);

    void ShowMediationDebugger();
}
