/*
 * Lets callers read and add to a scene object's children or components, but not remove them. Add
 * hands each item to the owner, which links it and then changes Items itself.
 */
using System.Collections;

namespace Orvane.Runtime;

/// <summary>An object's children or components. It can be filled in an initialiser, and adding attaches.</summary>
public sealed class OwnedList<T> : IReadOnlyList<T> where T : Lifetime
{
    private readonly SceneObject _owner;

    internal OwnedList(SceneObject owner) => _owner = owner;

    public int Count => Items.Count;

    /// <summary>
    /// Changing this list directly neither sets a parent nor attaches a component; the caller must
    /// do that.
    /// </summary>
    internal List<T> Items { get; } = [];

    public T this[int index] => Items[index];

    public void Add(T item)
    {
        if (item is SceneObject child)
            _owner.AddChild(child);
        else if (item is Component component)
            _owner.Add(component);
    }

    public void Add(IEnumerable<T> items)
    {
        foreach (var item in items)
            Add(item);
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
