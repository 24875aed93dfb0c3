/*
 * Passes itself to the null builder, so its result and message become the answer of all four
 * full-screen formats.
 */
namespace Orvane.Internal;

/// <summary>Turns ads off.</summary>
public sealed class ScriptableNullAdsManagerConfig : ScriptableAdsManagerConfig, INullAdsManagerConfig
{
    public AdResult Result { get; init; } = AdResult.NotConfigured;

    public string Message { get; init; } = AdMessages.NoAds;

    protected override AdsManagerBuilder CreateBuilder() => new NullAdsManager.Builder(this);
}
