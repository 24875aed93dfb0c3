/*
 * Loads the shop's booster offers from JSON and refuses the whole list at the first bad entry, so
 * that BoosterShopLayer can build its cards without checking them again.
 */
namespace App;

/// <summary>A number of boosters that the shop sells together, and their price in gold.</summary>
public sealed record BoosterOffer(BoosterType Type, string Description, int Amount, int Cost)
{
    public const string Path = "config/booster-offers.json";

    /// <summary>
    /// Fills the booster tab's two rows of three cards.
    /// </summary>
    private const int Count = 6;

    public static IReadOnlyList<BoosterOffer> All => Host.Current.Assets.Parsed(Path, Read);

    private static BoosterOffer[] Read(Assets assets, string path)
    {
        var offers = assets.ReadJson<BoosterOffer[]>(path);
        if (offers.Length != Count)
            throw new ContentException(path, $"the shop has room for exactly {Count} offers");
        foreach (var (i, offer) in offers.Index())
        {
            // The pattern rejects a null entry too. Messages count from 1, so index 0 is reported
            // as "offer 1".
            if (offer is not { Amount: > 0, Cost: >= 0 })
                throw new ContentException(path, $"offer {i + 1} needs an amount above 0 and a cost of 0 or more");
            // Types up to Shield pass; above it, only the two named here do.
            if (offer.Type is > BoosterType.Shield and not (BoosterType.ThroughSoftBlock or BoosterType.ThroughBomb))
                throw new ContentException(path, $"offer {i + 1}: {offer.Type} cannot be sold");
        }

        return offers;
    }
}
