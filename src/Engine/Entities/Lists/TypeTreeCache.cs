namespace Orvane.Internal;

/// <summary>Gives the chain of classes that leads to a type, most general first.</summary>
public interface ITypeTreeCache
{
    IReadOnlyList<Type> GetTree(Type type);
}

/// <summary>Remembers class chains that start at <typeparamref name="T"/> (inclusive) or just below it.</summary>
public sealed class TypeTreeCache<T>(bool inclusive) : ITypeTreeCache
{
    private readonly Dictionary<Type, List<Type>> _cache = [];

    public IReadOnlyList<Type> GetTree(Type type)
    {
        if (_cache.TryGetValue(type, out var tree))
            return tree;

        tree = [];
        var current = type;
        for (; current is not null && current != typeof(T); current = current.BaseType)
            tree.Add(current);
        if (current is not null && inclusive)
            tree.Add(current);
        tree.Reverse();
        return _cache[type] = tree;
    }
}
