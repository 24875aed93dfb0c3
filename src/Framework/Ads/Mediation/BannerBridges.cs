namespace Orvane.Internal;

/// <summary>The banner, which either adapts to the screen or has the standard width.</summary>
public sealed class AppLovinBannerAdBridge(IMediationSdk sdk, string id, bool isAdaptive)
    : MediationBannerBridge(sdk, sdk.Banner, id)
{
    private const float StandardWidth = 320;

    public override void Initialize(Action<bool, string>? loadCallback)
    {
        base.Initialize(loadCallback);
        Banner.SetExtraParameter(Id, IMediationBanner.AdaptiveParameter, isAdaptive ? "true" : "false");
        if (!isAdaptive)
            Banner.SetWidth(Id, StandardWidth);
    }
}

/// <summary>The medium rectangle.</summary>
public sealed class AppLovinRectAdBridge(IMediationSdk sdk, string id) : MediationBannerBridge(sdk, sdk.Rect, id);
