/*
 * Reads the store's items and starting balances, checks them as a whole and converts them into the
 * framework's store settings. Load validates before it converts anything, so the conversion can
 * take the amounts as they are. Validation goes from ids to amounts and offers, and then to
 * cycles, each step relying on the ones before it. Any failure throws a ContentException that
 * names the entry at fault.
 */
using Orvane.Internal;

namespace App;

/// <summary>The store's items and a new player's balances. Costs and gains are amounts by item id.</summary>
internal sealed record StoreFile(string DataKey, Dictionary<string, int> DefaultBalances, StoreFile.Entry[] Items)
{
    private const string Path = "config/store.json";

    private static readonly ConfigChecks Check = new(Path);

    /// <summary>What the screens show as the gain and the price of the items whose ids begin so.</summary>
    private static readonly (string Prefix, string Gain, string? Cost)[] Offers =
    [
        ("gem_pack_", StoreItemId.Gem, null),
        ("gold_pack_", StoreItemId.Gold, StoreItemId.Gem),
        ("lucky_wheel_ticket_pack_", StoreItemId.LuckyWheelTicket, StoreItemId.Gem),
        ("ad_gem_", StoreItemId.Gem, null),
        ("ad_gold_", StoreItemId.Gold, null),
    ];

    public static ScriptableStoreManagerConfig Load(Assets assets)
    {
        var file = assets.ReadJson<StoreFile>(Path);
        file.Validate();
        var items = file.Items.Select(item => new ScriptableStoreItemConfigImpl(
            item.Id, item.Name, item.Description, ToBundles(item.Costs), ToBundles(item.Gains)));
        return new ScriptableStoreManagerConfig([.. items], ToBundles(file.DefaultBalances), file.DataKey);
    }

    /// <summary>
    /// Missing costs or gains become an empty array, so an item may leave out either.
    /// </summary>
    private static SerializableItemBundle[] ToBundles(Dictionary<string, int>? amounts) =>
        [.. (amounts ?? []).Select(pair => new SerializableItemBundle(new ScriptableItemImpl(pair.Key), pair.Value))];

    private void Validate()
    {
        // The index also serves as the lookup for the checks below, and it refuses a null entry
        // before the loops reach one.
        var items = Check.Index(Items, item => item.Id, ConfigChecks.IdsOf(typeof(StoreItemId)));
        Check.Require(DataKey.Length > 0, "dataKey", "is empty");
        CheckAmounts("defaultBalances", DefaultBalances, items);
        foreach (var item in Items)
        {
            CheckAmounts(item.Id, item.Costs, items);
            CheckAmounts(item.Id, item.Gains, items);
            CheckOffer(item);
        }

        // A second loop, because following a trail looks up other items by id: only when the
        // amounts of all items are checked is every id on the way known to exist.
        foreach (var item in Items)
        {
            RefuseCycles([item.Id], "costs", id => items[id].Costs);
            RefuseCycles([item.Id], "gains", id => items[id].Gains);
        }
    }

    private static void CheckAmounts(string owner, Dictionary<string, int>? amounts, Dictionary<string, Entry> items)
    {
        foreach (var (id, amount) in amounts ?? [])
        {
            // The owner is the entry that lists the amount, so the message points to the place to
            // edit. An amount of 0 is allowed.
            Check.Require(items.ContainsKey(id), owner, $"names the unknown item \"{id}\"");
            Check.Require(amount >= 0, owner, $"has a negative amount of \"{id}\"");
        }
    }

    // The store follows costs and gains to their end, so a cycle would hang the first purchase.
    private static void RefuseCycles(string[] trail, string relation, Func<string, Dictionary<string, int>?> next)
    {
        // Walks depth first along every path. If A costs B and B costs A, the trail [A] grows to
        // [A, B], then A turns up again and the message ends in "A > B > A". The whole trail is
        // searched, not just its start, which also ends the recursion on a cycle further along.
        // Two branches that meet at the same item are no cycle, since each has its own trail.
        foreach (var (id, _) in next(trail[^1]) ?? [])
        {
            string[] longer = [.. trail, id];
            Check.Require(!trail.Contains(id), id, $"is in a cycle of {relation}: {string.Join(" > ", longer)}");
            RefuseCycles(longer, relation, next);
        }
    }

    private static void CheckOffer(Entry item)
    {
        // Only ids with a listed prefix are checked: one that begins with "gold_pack_" has to gain
        // gold and cost gems, while one that begins with "ad_gold_" only has to gain gold.
        foreach (var (_, gain, cost) in Offers.Where(o => item.Id.StartsWith(o.Prefix, StringComparison.Ordinal)))
        {
            // Comparing with true makes an item that has no gains at all fail like one that lacks
            // this gain.
            Check.Require(item.Gains?.ContainsKey(gain) == true, item.Id, $"needs a gain of \"{gain}\"");
            if (cost is not null)
                Check.Require(item.Costs?.ContainsKey(cost) == true, item.Id, $"needs a cost in \"{cost}\"");
        }
    }

    internal sealed record Entry(
        string Id,
        string? Name = null,
        string? Description = null,
        Dictionary<string, int>? Costs = null,
        Dictionary<string, int>? Gains = null);
}
