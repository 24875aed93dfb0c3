namespace Orvane.Internal;

/// <summary>Hears of every paid impression.</summary>
public interface IAdListener
{
    void OnAdPaid(
        AdNetwork mediationNetwork, string monetizationNetwork, double revenue, string currencyCode, AdFormat format,
        string adUnit);
}
