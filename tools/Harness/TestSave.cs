namespace Harness;

/// <summary>What a player has when a <see cref="TestGame"/> starts. Whatever is not set is as on a first run.</summary>
public sealed class TestSave(IEnumerable<IItemBundle> defaultBalances)
{
    /// <summary>By store or inventory item id.</summary>
    public Dictionary<string, int> Balances { get; } =
        defaultBalances.ToDictionary(item => item.Id, item => item.Amount);

    public Dictionary<BoosterType, int> Boosters { get; } = [];

    /// <summary>Any other record, as its stored text.</summary>
    public Dictionary<string, string> Records { get; } = [];

    public int Gold { set => Balances[StoreItemId.Gold] = value; }

    public int Gems { set => Balances[StoreItemId.Gem] = value; }

    public int Tickets { set => Balances[StoreItemId.LuckyWheelTicket] = value; }

    /// <summary>How many levels have been completed.</summary>
    public int MaxLevel { get; set; }

    public bool HasRated { get; set; }

    internal void Store(string storeKey)
    {
        var data = new JsonDataManager();
        data.Set(storeKey, new { balances = Balances });
        data.Set("shop_booster", new { boosters = Boosters });
        data.Set("level_data", new { currentLevel = MaxLevel });
        data.Set("rate_manager", new { complete = HasRated });
        foreach (var (key, text) in Records)
            Host.Current.Preferences.Set(key, text);
    }
}
