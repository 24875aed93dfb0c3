namespace Orvane;

/// <summary>What the bridges ask of a service that bids for video ads before mediation loads them.</summary>
public interface IPreBidSdk
{
    void Initialize(string? appId);

    /// <summary>Names the mediation service that the bids go to.</summary>
    void SetAdNetworkInfo(AdNetwork network);

    void EnableLogging(bool enabled);

    void EnableTesting(bool enabled);

    /// <summary>Sends a request. The response or error that comes back means something only to mediation.</summary>
    void RequestVideo(int width, int height, string slotId, Action<object> onSuccess, Action<object> onFailure);
}
