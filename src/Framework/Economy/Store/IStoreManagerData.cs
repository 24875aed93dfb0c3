namespace Orvane;

/// <summary>The store's balances and their persistence.</summary>
public interface IStoreManagerData
{
    Task Initialize();

    void Save();

    int GetItemBalance(string id);

    /// <summary>Changes the balance in memory only, until the next <see cref="Save"/>.</summary>
    void SetItemBalance(string id, int value);
}
