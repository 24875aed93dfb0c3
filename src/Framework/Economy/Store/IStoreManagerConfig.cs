namespace Orvane;

/// <summary>What a store sells, what a new player has and where the balances are saved.</summary>
public interface IStoreManagerConfig
{
    string DataKey { get; }

    IItemBundle[] DefaultBalances { get; }

    IStoreItemConfig[] Items { get; }
}
