namespace Orvane.Internal;

/// <summary>What the player is told when an ad is refused.</summary>
internal static class AdMessages
{
    public const string NoAds = "No ads";
    public const string Capped = "Capped";
    public const string Canceled = "Canceled";
}
