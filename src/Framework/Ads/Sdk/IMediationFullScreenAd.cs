namespace Orvane;

/// <summary>
/// One full-screen format of the mediation service. Each load is answered by one event, and each show either by
/// <see cref="DisplayFailed"/> or by <see cref="Displayed"/> and later <see cref="Hidden"/>.
/// </summary>
public interface IMediationFullScreenAd : IMediationAd
{
    const string BidResponseParameter = "amazon_ad_response";
    const string BidErrorParameter = "amazon_ad_error";

    event Action? Displayed;

    /// <summary>Carries the error's message.</summary>
    event Action<string>? DisplayFailed;

    /// <summary>Raised by the rewarded formats only; some networks send it just after <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady(string id);

    void SetLocalExtraParameter(string id, string key, object? value);

    void Load(string id);

    void Show(string id);
}
