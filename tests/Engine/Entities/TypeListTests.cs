/*
 * Tests two caches keyed by type: TypeListCache, which keeps lists of items, and TypeTreeCache,
 * which gives a type's chain of base classes.
 */
using Orvane.Internal;

namespace Tests;

public sealed class TypeListTests
{
    [Fact]
    public void AListIsLiveFillsGapsFromItsEndAndRefusesBadChanges()
    {
        var cache = new TypeListCache();
        // Fetched while still empty, the list must show every later change.
        var list = cache.GetItems<Version>();
        Version a = new(1, 0), b = new(2, 0), c = new(3, 0);
        Array.ForEach([a, b, c], cache.AddItem);

        // The last item moves into the gap: [a, b, c] becomes [c, b], so order is not kept.
        cache.RemoveItem(a);
        Assert.Equal([c, b], list);

        Assert.Equal(
            "Index exists item type=System.Version cache type=System.Version",
            Assert.Throws<IndexOutOfRangeException>(() => cache.AddItem(b)).Message);
        // This version equals b but is another object, and it is refused: items are told apart by
        // reference.
        Assert.Equal(
            "Index not exists item type=System.Version cache type=System.Version",
            Assert.Throws<IndexOutOfRangeException>(() => cache.RemoveItem(new Version(2, 0))).Message);

        cache.RemoveItem(c);
        Assert.Equal([b], list);
    }

    [Fact]
    public void ATreeRunsFromItsRootDownToTheType()
    {
        Assert.Equal(
            [typeof(SystemException), typeof(IOException)],
            new TypeTreeCache<SystemException>(inclusive: true).GetTree(typeof(IOException)));
        Assert.Equal(
            [typeof(IOException)],
            new TypeTreeCache<SystemException>(inclusive: false).GetTree(typeof(IOException)));
        // A string does not derive from SystemException, so the walk never meets that root and
        // goes on up to object.
        Assert.Equal(
            [typeof(object), typeof(string)],
            new TypeTreeCache<SystemException>(inclusive: true).GetTree(typeof(string)));
    }
}
