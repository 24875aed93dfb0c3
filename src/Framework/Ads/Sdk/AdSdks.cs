namespace Orvane;

/// <summary>The two outside services that the mediation bridge works with.</summary>
public sealed record AdSdks(IMediationSdk Mediation, IPreBidSdk PreBid);
