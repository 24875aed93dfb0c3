namespace Harness;

/// <summary>Counts what one thread allocates, whatever the rest of the process does meanwhile.</summary>
public static class Allocated
{
    /// <summary>The bytes that <paramref name="action"/> allocates on this thread.</summary>
    public static long By(Action action)
    {
        // A background collection, set off by whatever else runs in the process, takes the thread's allocation buffer
        // from it and counts the unused rest as allocated: up to 8 KB that nothing asked for. A collection now leaves
        // the thread without a buffer, so that only what the action itself allocates is counted.
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
