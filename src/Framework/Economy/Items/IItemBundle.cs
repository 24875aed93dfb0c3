namespace Orvane;

/// <summary>An amount of one item: a cost, a gain or a reward.</summary>
public interface IItemBundle
{
    string Id { get; }

    int Amount { get; }
}
