/*
 * Checks that Allocated.By counts what the measured action allocates on its own thread, and
 * nothing else, while a second thread keeps the garbage collector busy.
 */
namespace Tests;

public class AllocatedTests
{
    private object? _kept;

    [Fact]
    public void Collections_that_other_threads_set_off_are_not_counted_as_this_threads_garbage()
    {
        using var busy = new CancellationTokenSource();
        var churn = new Thread(() =>
        {
            // Enough live memory that the collector keeps starting background collections.
            var live = new object[2000];
            for (var i = 0; !busy.IsCancellationRequested; i++)
                live[i % live.Length] = new byte[10_000];
        });
        churn.Start();

        var counts = new List<long>();
        var collections = GC.CollectionCount(2);
        // Goes on until there are 20 samples and 20 further full collections, so the samples are
        // taken while collections really happen.
        while (counts.Count < 20 || GC.CollectionCount(2) < collections + 20)
        {
            // This object is made outside the measured action, so it must not appear in the count.
            _kept = new object();
            counts.Add(Allocated.By(() => Thread.SpinWait(100_000)));
        }

        busy.Cancel();
        churn.Join();

        Assert.All(counts, bytes => Assert.Equal(0, bytes));
        // The counterpart to the zeros: 100 bytes of data plus the array's header must be counted.
        Assert.InRange(Allocated.By(() => _kept = new byte[100]), 100, 200);
    }
}
