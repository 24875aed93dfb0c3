namespace Orvane;

/// <summary>A product described in code.</summary>
public sealed record IapItemConfig(string Id, string ProductId, bool IsConsumable) : IIapItemConfig
{
    public string Name => "";

    public string Description => "";
}
