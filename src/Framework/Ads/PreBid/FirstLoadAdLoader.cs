namespace Orvane.Internal;

/// <summary>Asks for a bid before a unit's first load only, and hands the answer to the mediation service.</summary>
public abstract class FirstLoadAdLoader(IMediationFullScreenAd ad, string id, IAmazonAdLoader loader) : IAmazonAdLoader
{
    private bool _isFirstLoad = true;

    public async Task<(bool Success, object? Value)> Load()
    {
        if (!_isFirstLoad)
            return (true, null);

        _isFirstLoad = false;
        var (success, value) = await loader.Load();
        var key = success ? IMediationFullScreenAd.BidResponseParameter : IMediationFullScreenAd.BidErrorParameter;
        ad.SetLocalExtraParameter(id, key, value);
        return (success, value);
    }
}

/// <summary>The interstitial's first bid.</summary>
public sealed class AppLovinInterstitialAmazonAdLoader(IMediationSdk sdk, string id, IAmazonAdLoader loader)
    : FirstLoadAdLoader(sdk.Interstitial, id, loader);

/// <summary>The rewarded ad's first bid.</summary>
public sealed class AppLovinRewardedAmazonAdLoader(IMediationSdk sdk, string id, IAmazonAdLoader loader)
    : FirstLoadAdLoader(sdk.Rewarded, id, loader);
