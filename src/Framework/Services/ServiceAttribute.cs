namespace Orvane;

/// <summary>Marks an interface as a service and gives the name it is registered under.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceAttribute(string name) : Attribute
{
    public ServiceAttribute(Type type)
        : this(type.FullName ?? throw new ArgumentNullException(nameof(type), "Missing full name"))
    {
    }

    public string Name { get; } = name;
}
