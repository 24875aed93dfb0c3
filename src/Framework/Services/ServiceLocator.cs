using System.Reflection;

namespace Orvane;

/// <summary>The service registry. Reflection runs once for each type and tag, so injecting again is cheap.</summary>
public class ServiceLocator : IServiceLocator
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, object?> _services = [];
    private readonly Dictionary<Type, string> _serviceNames = [];
    private readonly Dictionary<(Type Type, string Tag), (FieldInfo[], PropertyInfo[])> _typeInfos = [];

    /// <summary>The process-wide locator, which holds the framework's services and the game's lasting ones.</summary>
    public static IServiceLocator Instance => Host.Current.Shared<ServiceLocator>();

    /// <summary>The name given by the service interface that <paramref name="type"/> is or implements.</summary>
    public string GetServiceName(Type type)
    {
        if (!_serviceNames.TryGetValue(type, out var name))
            _serviceNames[type] = name = FindServiceName(type);
        return name;
    }

    public void Provide(Type type, object? service) => _services[GetServiceName(type)] = service;

    public object? Resolve(Type type)
    {
        var name = GetServiceName(type);
        return _services.TryGetValue(name, out var service)
            ? service
            : throw new InvalidOperationException($"Cannot find the requested service: {name}");
    }

    public void ResolveInjection<T>(T value, string tag = "") where T : class
    {
        var type = typeof(T);
        if (!_typeInfos.TryGetValue((type, tag), out var members))
        {
            _typeInfos[(type, tag)] = members = (
                WithTag(type.GetFields(InstanceMembers), tag),
                WithTag(type.GetProperties(InstanceMembers), tag));
        }

        var (fields, properties) = members;
        foreach (var field in fields)
            field.SetValue(value, Resolve(field.FieldType));
        foreach (var property in properties)
            property.SetValue(value, Resolve(property.PropertyType));
    }

    private static string FindServiceName(Type type) =>
        type.GetInterfaces().Append(type)
            .Select(candidate => candidate.GetCustomAttribute<ServiceAttribute>()?.Name)
            .FirstOrDefault(name => name is not null)
        ?? throw new InvalidOperationException($"The requested service is not registered: {type.Name}");

    // Seen through a derived class, a property hides its private setter; its declaring class still has it.
    private static T[] WithTag<T>(T[] members, string tag) where T : MemberInfo =>
    [
        .. members
            .Where(member => GetTag(member) == tag)
            .Select(member => (T)member.DeclaringType!.GetMemberWithSameMetadataDefinitionAs(member)),
    ];

    private static string? GetTag(MemberInfo member) => member.GetCustomAttributes<InjectAttribute>().ToArray() switch
    {
        [] => null,
        [var attribute] => attribute.Tag,
        _ => throw new InvalidOperationException("Multiple inject attributes"),
    };
}
