namespace Orvane.Internal;

/// <summary>A plain store item: a currency, a reward or a product.</summary>
public sealed class StoreItem(IStoreItemConfig config, IStoreManager manager) : ConfiguredStoreItem(config)
{
    public override int Balance => manager.GetBalance(Id);

    public override (bool Success, string Message) Purchase() => manager.Purchase(Id, 1);
}
