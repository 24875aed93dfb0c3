namespace Orvane.Internal;

/// <summary>Keeps lists under the short names of their types, which therefore have to be distinct.</summary>
public sealed class TypeListCache : ITypeListCache
{
    private readonly TypeNameCache _nameCache = new();
    private readonly Dictionary<string, IListCache> _caches = [];

    public List<T> GetItems<T>() => (List<T>)GetCache(typeof(T)).GetItems();

    public void AddItem(Type type, object item) => GetCache(type).AddItem(item);

    public void RemoveItem(Type type, object item) => GetCache(type).RemoveItem(item);

    private IListCache GetCache(Type type)
    {
        var name = _nameCache.GetName(type);
        return _caches.TryGetValue(name, out var cache) ? cache : _caches[name] = new ListCache(type);
    }
}
