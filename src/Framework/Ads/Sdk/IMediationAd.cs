namespace Orvane;

/// <summary>The events that every format of the mediation service has.</summary>
public interface IMediationAd
{
    event Action? Loaded;

    /// <summary>Carries the error's message.</summary>
    event Action<string>? LoadFailed;

    event Action<AdImpression>? RevenuePaid;
}

/// <summary>One paid showing of an ad: who served it, for how many US dollars, in which unit.</summary>
public sealed record AdImpression(string NetworkName, double Revenue, string AdUnitId);
