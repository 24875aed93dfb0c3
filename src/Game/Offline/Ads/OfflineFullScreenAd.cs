/*
 * Turns each load into one showing: Load makes the unit ready, and Show uses that up, opens a
 * HouseAdScreen and passes its reward and closing on as events.
 */
namespace App;

/// <summary>Shows house ads of one full-screen format.</summary>
internal sealed class OfflineFullScreenAd(OfflineMediation mediation, AdFormat format)
    : OfflineAdUnit(mediation, format), IMediationFullScreenAd
{
    private bool _isReady;
    private HouseBid? _bid;

    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool IsReady(string id) => _isReady;

    /// <summary>
    /// Another key, or a value that is no HouseBid, clears the bid.
    /// </summary>
    public void SetLocalExtraParameter(string id, string key, object? value) =>
        _bid = key == IMediationFullScreenAd.BidResponseParameter ? value as HouseBid : null;

    public void Load(string id)
    {
        _isReady = true;
        ReportLoaded();
    }

    public void Show(string id)
    {
        if (!_isReady)
        {
            DisplayFailed?.Invoke("No ad is ready");
            return;
        }

        // Cleared before any event goes out, so a handler of Displayed can call Load and the unit
        // stays ready.
        _isReady = false;
        Host.Current.Scenes.Keep(new HouseAdScreen(
            Mediation.NextAd(Format), Format, () => RewardReceived?.Invoke(), () => Hidden?.Invoke()));
        Displayed?.Invoke();
        if (_bid is null)
            ReportImpression(id);
        else
            ReportImpression(id, _bid.Bidder);
        _bid = null;
    }
}
