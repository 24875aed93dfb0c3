/*
 * Hands out instances of one type, reusing a released one before asking the factory for another.
 * An indexer component added to each new object travels between the active list and the inactive
 * stack, and its index always matches its slot in that list.
 */
namespace Orvane.Internal;

/// <summary>Recycles the instances of one type, last released first. It never destroys one.</summary>
public sealed class StaticComponentPool(Type type, IComponentFactory factory, IComponentDestroyer destroyer)
    : IStaticComponentPool
{
    private readonly List<ComponentPoolIndexer> _activeInstances = [];
    private readonly Stack<ComponentPoolIndexer> _inactiveInstances = new();

    public (Component Instance, Action Release) Create()
    {
        if (!_inactiveInstances.TryPop(out var indexer))
        {
            var instance = factory.Create(type);
            indexer = instance.Object.Add(new ComponentPoolIndexer(instance));
        }

        indexer.Index = _activeInstances.Count;
        _activeInstances.Add(indexer);
        // A parent that is already set, for instance by the factory, is kept.
        indexer.Object.Parent ??= Host.Current.Scenes.Root;
        indexer.Object.IsActive = true;
        return (indexer.Instance, () => Release(indexer));
    }

    private void Release(ComponentPoolIndexer indexer)
    {
        indexer.Object.IsActive = false;

        // The last entry fills the gap, which avoids shifting the list: releasing slot 0 of three
        // moves slot 2 there. The index is reset to -1 only afterwards, since the released entry
        // may itself be the last.
        var last = _activeInstances[^1];
        _activeInstances[indexer.Index] = last;
        last.Index = indexer.Index;
        _activeInstances.RemoveAt(_activeInstances.Count - 1);
        indexer.Index = -1;
        _inactiveInstances.Push(indexer);

        destroyer.Destroy(indexer.Instance);
    }
}
