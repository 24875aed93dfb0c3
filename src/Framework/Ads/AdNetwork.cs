namespace Orvane;

/// <summary>The mediation network that served an ad.</summary>
public enum AdNetwork
{
    AdColony,
    AdMob,
    AppLovin,
    InMobi,
    IronSource,
    MetaAudienceNetwork,
    Mintegral,
    Pangle,
    PubMatic,
    Smaato,
    Tapjoy,
    UnityAds,
    LiftoffMonetize,
}
