namespace Orvane;

/// <summary>Marks a member of an event as a parameter; without a name it goes under the member's own.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnalyticsParameterAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
