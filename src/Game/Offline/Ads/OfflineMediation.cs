using static System.FormattableString;

namespace App;

/// <summary>The mediation service of a game without a network: it fills every format with house ads.</summary>
public sealed class OfflineMediation : IMediationSdk
{
    /// <summary>Canvas units to one unit of a banner's layout.</summary>
    internal const float LayoutUnit = 1.5f;

    private readonly OrderedDictionary<AdFormat, OfflineAdUnit> _units = [];
    private bool _hasKey;
    private bool _isVerbose;
    private int? _turn;

    public OfflineMediation()
    {
        Banner = Add(new OfflineBanner(this, AdFormat.Banner, new Vector2(320, 50)));
        Rect = Add(new OfflineBanner(this, AdFormat.Rect, new Vector2(300, 250)));
        AppOpen = Add(new OfflineFullScreenAd(this, AdFormat.AppOpen));
        Interstitial = Add(new OfflineFullScreenAd(this, AdFormat.Interstitial));
        RewardedInterstitial = Add(new OfflineFullScreenAd(this, AdFormat.RewardedInterstitial));
        Rewarded = Add(new OfflineFullScreenAd(this, AdFormat.Rewarded));
    }

    public event Action<bool>? Initialized;

    public IMediationBanner Banner { get; }

    public IMediationBanner Rect { get; }

    public IMediationFullScreenAd AppOpen { get; }

    public IMediationFullScreenAd Interstitial { get; }

    public IMediationFullScreenAd RewardedInterstitial { get; }

    public IMediationFullScreenAd Rewarded { get; }

    public float ScreenDensity => LayoutUnit * Host.Current.Screen.Width / Canvas.ReferenceWidth;

    // There is nobody to show the key to, so it is not even kept.
    public void SetSdkKey(string key) => _hasKey = key.Length > 0;

    public void Initialize() => Initialized?.Invoke(_hasKey);

    public void SetVerboseLogging(bool enabled) => _isVerbose = enabled;

    public void ShowMediationDebugger()
    {
        foreach (var (format, unit) in _units)
            Host.Current.Console.Info(Invariant($"House ads: {format} has had {unit.Impressions} impressions"));
    }

    /// <summary>The ads take turns. The clock picks the first, which leaves the game's dice alone.</summary>
    internal HouseAd NextAd(AdFormat format)
    {
        _turn = ((_turn ?? Host.Current.Clock.GetUtcNow().Second) + 1) % HouseAds.All.Count;
        var ad = HouseAds.All[_turn.Value];
        if (_isVerbose)
            Host.Current.Console.Info($"House ads: {format} shows \"{ad.Headline}\"");
        return ad;
    }

    private T Add<T>(T unit) where T : OfflineAdUnit
    {
        _units.Add(unit.Format, unit);
        return unit;
    }
}
