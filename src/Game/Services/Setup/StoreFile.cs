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
        var items = Check.Index(file.Items, item => item.Id, ConfigChecks.IdsOf(typeof(StoreItemId)));
        Check.Require(file.DataKey.Length > 0, "dataKey", "is empty");

        var config = new ScriptableStoreManagerConfig(
            [
                .. file.Items.Select(item => new ScriptableStoreItemConfigImpl(
                    item.Id, item.Name, item.Description, Bundles(item.Id, item.Costs), Bundles(item.Id, item.Gains))),
            ],
            Bundles("defaultBalances", file.DefaultBalances),
            file.DataKey);
        foreach (var id in items.Keys)
        {
            RefuseCycles([id], "costs", item => item.Costs);
            RefuseCycles([id], "gains", item => item.Gains);
            CheckOffer(items[id]);
        }

        return config;

        SerializableItemBundle[] Bundles(string owner, Dictionary<string, int>? amounts) =>
        [
            .. (amounts ?? []).Select(amount =>
            {
                Check.Require(items.ContainsKey(amount.Key), owner, $"names the unknown item \"{amount.Key}\"");
                Check.Require(amount.Value >= 0, owner, $"has a negative amount of \"{amount.Key}\"");
                return new SerializableItemBundle(new ScriptableItemImpl(amount.Key), amount.Value);
            }),
        ];

        // The store follows costs and gains to their end, so a cycle would hang the first purchase.
        void RefuseCycles(string[] trail, string relation, Func<Entry, Dictionary<string, int>?> next)
        {
            foreach (var (id, _) in next(items[trail[^1]]) ?? [])
            {
                string[] longer = [.. trail, id];
                Check.Require(!trail.Contains(id), id, $"is in a cycle of {relation}: {string.Join(" > ", longer)}");
                RefuseCycles(longer, relation, next);
            }
        }
    }

    private static void CheckOffer(Entry item)
    {
        foreach (var (_, gain, cost) in Offers.Where(o => item.Id.StartsWith(o.Prefix, StringComparison.Ordinal)))
        {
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
