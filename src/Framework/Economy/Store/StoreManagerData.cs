/*
 * Loads the balances at Initialize, serves reads and changes from memory, and writes the whole
 * dictionary back on Save. Initialize has to finish first, because it replaces whatever is held in
 * memory.
 */
using System.Text.Json.Serialization;

namespace Orvane.Internal;

/// <summary>Keeps all balances in one record. The defaults apply only while no record is stored.</summary>
public sealed class StoreManagerData(IDataManager dataManager, string dataKey, Dictionary<string, int> defaultBalances)
    : IStoreManagerData
{
    private Dictionary<string, int> _balances = [];

    public async Task Initialize()
    {
        await dataManager.Initialize();
        // A stored record that lacks balances gives an empty dictionary, not the defaults.
        _balances = dataManager.Get(dataKey, new Data { Balances = defaultBalances }).Balances ?? [];
    }

    public void Save() => dataManager.Set(dataKey, new Data { Balances = _balances });

    /// <summary>
    /// An id without an entry has a balance of 0.
    /// </summary>
    public int GetItemBalance(string id) => _balances.GetValueOrDefault(id);

    public void SetItemBalance(string id, int value) => _balances[id] = value;

    /// <summary>The stored record.</summary>
    public sealed class Data
    {
        [JsonPropertyName("balances")]
        public Dictionary<string, int>? Balances { get; init; }
    }
}
