namespace Orvane;

/// <summary>Describes a product. Its id is also that of the store item that it grants.</summary>
public interface IIapItemConfig : IItem
{
    /// <summary>The product's id in the app stores.</summary>
    string ProductId { get; }

    /// <summary>True for what is bought again and again, false for what is bought for good.</summary>
    bool IsConsumable { get; }
}
