/*
 * Reads the skins and the default equipment into the framework's inventory settings. Load first
 * files the items by id, then checks and converts each against the store's items, and last picks
 * the defaults out of the converted items. A failed check throws a ContentException that names the
 * entry.
 */
using Orvane.Internal;

namespace App;

/// <summary>The skins with their names and prices. One that costs no gold is had for watching an ad.</summary>
internal sealed record InventoryFile(string[] DefaultEquippedItems, InventoryFile.Entry[] Items)
{
    private const string Path = "config/inventory.json";

    private static readonly ConfigChecks Check = new(Path);

    public static ScriptableInventoryManagerConfigImpl Load(Assets assets, IStoreManagerConfig store)
    {
        var file = assets.ReadJson<InventoryFile>(Path);
        // Each constant of InventoryItemId needs an entry here, while ids beyond those constants
        // are accepted too.
        var entries = Check.Index(file.Items, item => item.Id, ConfigChecks.IdsOf(typeof(InventoryItemId)));
        var storeIds = store.Items.Select(item => item.Id).ToHashSet();
        var gold = new ScriptableItemImpl(StoreItemId.Gold);

        var items = new Dictionary<string, ScriptableInventoryItemConfig>();
        foreach (var (id, item) in entries)
        {
            Check.Require(!storeIds.Contains(id), id, "is a store item already");
            Check.Require(item.Category.Length > 0 && item.Name.Length > 0, id, "needs a category and a name");
            Check.Require(item.Gold >= 0, id, "has a negative price");
            items[id] = new ScriptableInventoryItemConfigImpl(
                id, item.Category, item.Name, item.Description, new SerializableItemBundle(gold, item.Gold));
        }

        var equipped = new Dictionary<string, ScriptableInventoryItemConfig>();
        // With no required ids, Index serves here only to refuse blank and repeated ones.
        foreach (var id in Check.Index(file.DefaultEquippedItems, id => id, requiredIds: []).Keys)
        {
            Check.Require(items.TryGetValue(id, out var item), id, "is equipped by default but is not an item");
            // Filed by category rather than by id, so TryAdd fails when two different items of one
            // category are both listed as defaults.
            Check.Require(equipped.TryAdd(item.Category, item), id, $"is a second default for \"{item.Category}\"");
        }

        return new ScriptableInventoryManagerConfigImpl([.. items.Values], [.. equipped.Values]);
    }

    internal sealed record Entry(string Id, string Category, string Name, int Gold, string? Description = null);
}
