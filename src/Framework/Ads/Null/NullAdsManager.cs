using Orvane.Internal;

namespace Orvane;

/// <summary>The ads service that never shows an ad.</summary>
public static class NullAdsManager
{
    /// <summary>Assembles the service over the null bridge.</summary>
    public sealed class Builder(INullAdsManagerConfig? config = null) : AdsManagerBuilder
    {
        public AdResult? Result { get; set; } = config?.Result;

        public string? Message { get; set; } = config?.Message;

        protected override IAdsBridge CreateBridge() =>
            new NullAdsBridge(Result ?? AdResult.NotConfigured, Message ?? AdMessages.NoAds);
    }
}
