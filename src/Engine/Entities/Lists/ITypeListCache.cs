namespace Orvane.Internal;

/// <summary>One live list for each type.</summary>
public interface ITypeListCache
{
    List<T> GetItems<T>();

    void AddItem(Type type, object item);

    void RemoveItem(Type type, object item);
}

/// <summary>Files items under their static type.</summary>
public static class TypeListCacheExtensions
{
    public static void AddItem<T>(this ITypeListCache cache, T item)
        where T : class =>
        cache.AddItem(typeof(T), item);

    public static void RemoveItem<T>(this ITypeListCache cache, T item)
        where T : class =>
        cache.RemoveItem(typeof(T), item);
}
