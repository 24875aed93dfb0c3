/*
 * Combines two sources of ownership: a saved list of free skins and the inventory, reached through
 * the id that parseId gives. Initialize must finish before the other members are used, since they
 * read the loaded record. Changes made through CurrentSkin and SetOwned are saved at once, and the
 * views from GetInfo read them live.
 */
namespace App;

/// <summary>
/// Keeps the selection and the free skins in the saved game, and asks the inventory about the bought ones. The skin
/// numbered 0 is the one the player starts with.
/// </summary>
public abstract class SkinManager<TSkin, TData>(
    IDataManager dataManager, IInventoryManager inventoryManager, string key, Func<TSkin, string> parseId)
    : ISkinManager<TSkin>
    where TSkin : struct, Enum
    where TData : SkinData<TSkin>, new()
{
    private readonly SavedRecord<TData> _data = new(dataManager, key);
    private Task<bool>? _initializer;

    public TSkin CurrentSkin
    {
        get => _data.Value.CurrentSkin;
        set
        {
            if (CurrentSkin.Equals(value))
                return;

            _data.Value.CurrentSkin = value;
            _data.Save();
        }
    }

    public abstract List<TSkin> AllSkins { get; }

    /// <summary>
    /// A record saved without a list gets an empty one here, so callers need no null check.
    /// </summary>
    private List<TSkin> FreeSkins => _data.Value.OwnedSkins ??= [];

    /// <summary>
    /// Keeping the task makes repeated or overlapping calls share one load.
    /// </summary>
    public Task<bool> Initialize() => _initializer ??= Load();

    public bool IsOwned(TSkin skin) => inventoryManager.IsOwned(parseId(skin)) || FreeSkins.Contains(skin);

    public void SetOwned(TSkin skin, bool owned)
    {
        // The inventory counts here too. Giving a bought skin changes nothing; taking it back
        // passes this check, but finds no gift to remove unless there was one as well.
        if (IsOwned(skin) == owned)
            return;

        if (owned)
            FreeSkins.Add(skin);
        else
            FreeSkins.Remove(skin);
        _data.Save();
    }

    public ISkinInfo GetInfo(TSkin skin) => new DefaultSkinInfo(this, skin, inventoryManager.GetItem(parseId(skin)));

    private async Task<bool> Load()
    {
        await dataManager.Initialize();
        await inventoryManager.Initialize();
        await _data.Load(new TData { OwnedSkins = [default] });
        // A saved number that names no member, such as 9 for an outfit, would make parseId throw,
        // so it falls back to 0.
        if (!Enum.IsDefined(CurrentSkin))
            _data.Value.CurrentSkin = default;
        return true;
    }

    private sealed class DefaultSkinInfo(ISkinManager<TSkin> manager, TSkin skin, IInventoryItem? item) : ISkinInfo
    {
        public string Id => Item.Id;

        public string Name => Item.Name;

        public int Cost => Item.GetCost(StoreItemId.Gold);

        public bool IsOwned
        {
            get => manager.IsOwned(skin);
            set => manager.SetOwned(skin, value);
        }

        public bool IsSelected => manager.CurrentSkin.Equals(skin);

        /// <summary>
        /// A missing item fails only when Id, Name or Cost is read; IsOwned and IsSelected work
        /// without it.
        /// </summary>
        private IInventoryItem Item =>
            item ?? throw new InvalidOperationException($"The inventory has no item for the skin {skin}");
    }
}
