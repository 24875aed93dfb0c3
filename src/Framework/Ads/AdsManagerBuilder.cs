using Orvane.Internal;

namespace Orvane;

/// <summary>Base of the builders of the ads service, which differ only in their bridge.</summary>
public abstract class AdsManagerBuilder
{
    /// <summary>Without one, events go to the console.</summary>
    public IAnalyticsManager? AnalyticsManager { get; set; }

    /// <summary>Without one, there is nothing to mute.</summary>
    public IAudioManager? AudioManager { get; set; }

    /// <summary>Makes a new service, not yet initialised.</summary>
    public IAdsManager Build() => new BaseAdsManager(
        CreateBridge(),
        AnalyticsManager ?? new ConsoleAnalyticsManager.Builder().Build(),
        AudioManager ?? new NullAudioManager());

    protected abstract IAdsBridge CreateBridge();
}
