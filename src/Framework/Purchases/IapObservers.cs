namespace Orvane;

/// <summary>Hears when the purchase of any product begins and ends.</summary>
public sealed class IapManagerObserver
{
    public Action<IIapItem>? OnItemPurchaseBegan { get; init; }

    public Action<IIapItem, bool, string>? OnItemPurchaseEnded { get; init; }
}

/// <summary>Hears when the purchase of one product begins and ends.</summary>
public sealed class IapItemObserver
{
    public Action? OnPurchaseBegan { get; init; }

    public Action<bool, string>? OnPurchaseEnded { get; init; }
}
