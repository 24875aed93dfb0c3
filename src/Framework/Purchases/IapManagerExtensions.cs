namespace Orvane;

/// <summary>A product's operations by its id. An unknown id is an error, not a refusal.</summary>
public static class IapManagerExtensions
{
    public static string GetItemPrice(this IIapManager manager, string id) => manager.GetItemInternal(id).Price;

    public static bool IsOwned(this IIapManager manager, string id) => manager.GetItemInternal(id).IsOwned;

    public static async Task<(bool Success, string Message)> Purchase(this IIapManager manager, string id) =>
        await manager.GetItemInternal(id).Purchase();

    private static IIapItem GetItemInternal(this IIapManager manager, string id) =>
        manager.GetItem(id) ?? throw new ArgumentException($"Invalid item: {id}");
}
