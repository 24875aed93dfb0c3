namespace Orvane;

/// <summary>An item made in code.</summary>
public sealed class Item(string id, string? name = null, string? description = null) : IItem
{
    public string Id { get; } = id;

    public string Name { get; } = name ?? "";

    public string Description { get; } = description ?? "";
}
