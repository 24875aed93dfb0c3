namespace Orvane.Internal;

/// <summary>Gives a type's name without its namespace or enclosing types.</summary>
public interface ITypeNameCache
{
    string GetName(Type type);
}

/// <summary>Remembers the short names of types.</summary>
public sealed class TypeNameCache : ITypeNameCache
{
    private readonly Dictionary<Type, string> _cache = [];

    public string GetName(Type type) => _cache.TryGetValue(type, out var name) ? name : _cache[type] = type.Name;
}

/// <summary>Short names by type argument.</summary>
public static class TypeNameCacheExtensions
{
    public static string GetName<T>(this ITypeNameCache cache) => cache.GetName(typeof(T));
}
