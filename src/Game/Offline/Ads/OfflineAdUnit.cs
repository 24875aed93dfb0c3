namespace App;

/// <summary>One format of the house ads. There is always one to load, and none earns anything.</summary>
internal abstract class OfflineAdUnit(OfflineMediation mediation, AdFormat format) : IMediationAd
{
    public event Action? Loaded;

    public event Action<AdImpression>? RevenuePaid;

    event Action<string>? IMediationAd.LoadFailed
    {
        add { }
        remove { }
    }

    public AdFormat Format => format;

    public int Impressions { get; private set; }

    protected OfflineMediation Mediation => mediation;

    protected void ReportLoaded() => Loaded?.Invoke();

    protected void ReportImpression(string id, string network = "House")
    {
        Impressions++;
        RevenuePaid?.Invoke(new AdImpression(network, 0, id));
    }
}
