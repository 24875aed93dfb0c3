/*
 * Pairs a typed list with a map from each object to its index, so that removing needs no search.
 * The two must change together: GetItems gives out the list itself, and callers must not add,
 * remove or reorder items in it.
 */
using System.Collections;

namespace Orvane.Internal;

/// <summary>A live list of distinct objects.</summary>
public interface IListCache
{
    IList GetItems();

    void AddItem(object item);

    void RemoveItem(object item);
}

/// <summary>A typed list that removes in constant time, by moving its last item into the gap.</summary>
public sealed class ListCache(Type type) : IListCache
{
    /// <summary>
    /// Built as a List of the given type because TypeListCache.GetItems casts it to one.
    /// </summary>
    private readonly IList _items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
    /// <summary>
    /// Compares by reference, so equal but separate objects count as distinct.
    /// </summary>
    private readonly Dictionary<object, int> _indices = new(ReferenceEqualityComparer.Instance);

    public IList GetItems() => _items;

    public void AddItem(object item)
    {
        if (_indices.ContainsKey(item))
            throw IndexError("Index exists", item);

        _indices[item] = _items.Add(item);
    }

    public void RemoveItem(object item)
    {
        if (!_indices.Remove(item, out var index))
            throw IndexError("Index not exists", item);

        var last = _items.Count - 1;
        if (index != last)
        {
            // Removing a from [a, b, c] moves c to index 0 and leaves [c, b], so order is not
            // kept.
            var moved = _items[last]!;
            _items[index] = moved;
            _indices[moved] = index;
        }

        _items.RemoveAt(last);
    }

    private IndexOutOfRangeException IndexError(string problem, object item) =>
        new($"{problem} item type={item.GetType().FullName} cache type={type.FullName}");
}
