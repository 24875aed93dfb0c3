namespace App;

/// <summary>The pre-bid service of a game without a network: the house bids for every video, at once.</summary>
public sealed class OfflinePreBid : IPreBidSdk
{
    private string? _appId;
    private AdNetwork? _network;
    private bool _isLogging;
    private bool _isTesting;

    public void Initialize(string? appId) => _appId = appId;

    public void SetAdNetworkInfo(AdNetwork network) => _network = network;

    public void EnableLogging(bool enabled) => _isLogging = enabled;

    public void EnableTesting(bool enabled) => _isTesting = enabled;

    public void RequestVideo(int width, int height, string slotId, Action<object> onSuccess, Action<object> onFailure)
    {
        if (_isLogging)
            Host.Current.Console.Info(FormattableString.Invariant($"House bid: {width} x {height} for {slotId}"));

        if (_appId is null || _network is null)
            onFailure("The pre-bid service has not been set up");
        else
            onSuccess(new HouseBid(_isTesting ? "House test bid" : "House bid"));
    }
}

/// <summary>The winning bid for a unit's next ad; the bidder is reported as the network that served it.</summary>
internal sealed record HouseBid(string Bidder);
