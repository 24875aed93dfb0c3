/*
 * Builds a store item definition through chained AddCost and AddGain calls, which return the same
 * instance. Reading Costs or Gains copies the list, so an array read earlier does not show bundles
 * added later.
 */
namespace Orvane;

/// <summary>A store item definition made in code.</summary>
public sealed class StoreItemConfig(string id) : IStoreItemConfig
{
    private readonly List<IItemBundle> _costs = [];
    private readonly List<IItemBundle> _gains = [];

    public string Id { get; } = id;

    public string Name => "";

    public string Description => "";

    public IItemBundle[] Costs => [.. _costs];

    public IItemBundle[] Gains => [.. _gains];

    public StoreItemConfig AddCost(string id, int amount) => Add(_costs, id, amount);

    public StoreItemConfig AddGain(string id, int amount) => Add(_gains, id, amount);

    private StoreItemConfig Add(List<IItemBundle> bundles, string id, int amount)
    {
        // An item that led back to itself would keep the store's totalling of costs or gains from
        // ending.
        if (id == Id)
            throw new InvalidOperationException("Cannot reference the same store item ID");
        bundles.Add(new ItemBundle(id, amount));
        return this;
    }
}
