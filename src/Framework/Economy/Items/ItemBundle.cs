namespace Orvane;

/// <summary>An item bundle made in code.</summary>
public sealed record ItemBundle(string Id, int Amount) : IItemBundle;
