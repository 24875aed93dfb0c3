namespace Orvane;

/// <summary>The definition of a store item.</summary>
public interface IStoreItemConfig : IItem
{
    IItemBundle[] Costs { get; }

    IItemBundle[] Gains { get; }
}
