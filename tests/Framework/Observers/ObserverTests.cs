/*
 * Checks the bookkeeping of ObserverManager with plain strings as observers, so that the text a
 * dispatch gathers shows who was called and in which order. Ids, places in the order, changes made
 * during a dispatch and removal through an ObserverHandle are each covered by one test.
 */
namespace Tests;

public class ObserverTests
{
    private readonly ObserverManager<string> _manager = new();

    [Fact]
    public void IdsAreNeverReusedButPlacesAre()
    {
        Assert.Equal([0, 1, 2], new[] { "A", "B", "C" }.Select(_manager.AddObserver).ToArray());
        Assert.True(_manager.RemoveObserver(1));
        Assert.False(_manager.RemoveObserver(1));

        // The new id is 3 although 1 is free, yet "D" is called second, in the place "B" left.
        Assert.Equal(3, _manager.AddObserver("D"));
        Assert.Equal("ADC", Dispatch());
    }

    [Fact]
    public void ChangesMadeDuringADispatchCountFromTheNextOne()
    {
        _manager.AddObserver("A");
        var second = _manager.AddObserver("B");

        var heard = "";
        _manager.DispatchEvent(observer =>
        {
            heard += observer;
            // Removal succeeds only the first time, so "C" is added once, while "A" is being
            // called. "B" is still heard in this round and "C" only in the next.
            if (_manager.RemoveObserver(second))
                _manager.AddObserver("C");
        });

        Assert.Equal("AB", heard);
        Assert.Equal("AC", Dispatch());
    }

    [Fact]
    public void AHandleRemovesOnlyItsOwnObserversAndCanBeUsedAgain()
    {
        _manager.AddObserver("A");
        var handle = new ObserverHandle().AddObserver(_manager, "B").AddObserver(_manager, "C");
        handle.Dispose();
        Assert.Equal("A", Dispatch());

        // Dispose empties the handle without ending its use; "A" was added past the handle and so
        // outlives both calls.
        handle.AddObserver(_manager, "D");
        Assert.Equal("AD", Dispatch());
        handle.Dispose();
        Assert.Equal("A", Dispatch());
    }

    [Fact]
    public void DispatchingAgainAllocatesNothing()
    {
        _manager.AddObserver("A");
        Action<string> dispatcher = _ => { };
        // The first dispatch runs unmeasured and the delegate is made beforehand, so that only the
        // cost of a repeated dispatch is counted.
        _manager.DispatchEvent(dispatcher);

        Assert.Equal(0, Allocated.By(() => _manager.DispatchEvent(dispatcher)));
    }

    private string Dispatch()
    {
        var heard = "";
        _manager.DispatchEvent(observer => heard += observer);
        return heard;
    }
}
