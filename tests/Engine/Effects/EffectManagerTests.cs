/*
 * Tests EffectManager, which holds timed entries per item id and ends them through timers on a
 * shared ScheduleManager. Time moves only when a test calls ProcessUpdate on that scheduler, so
 * expiry is exact. The constructor sets up a stackable item and a temporary one, whose callbacks
 * write to the same log as the observers; the tests compare that log to prove order and number of
 * calls.
 */
namespace Tests;

public sealed class EffectManagerTests
{
    private readonly ScheduleManager _time = new();
    private readonly List<string> _log = [];
    private readonly EffectManager _effects;

    public EffectManagerTests() => _effects = new EffectManager(
        _time,
        EffectItemConfig.CreateStackablePermanentConfig("stack"),
        EffectItemConfig.CreateTemporaryConfig(
            "shield", time => _log.Add($"begin {time}"), time => _log.Add($"extend {time}"), () => _log.Add("end")));

    [Fact]
    public void AStackReportsCountsThatIncludeTheEntryConcerned()
    {
        // The product packs both arguments into one number: its sign is that of the delta, its
        // size the count. On the way down the count still includes the entry that leaves, hence -3
        // first and not -2.
        _effects.GetItem("stack")!.AddObserver(new() { OnCountChanged = (n, delta) => _log.Add($"{n * delta}") });

        _effects.ApplyItem("stack", 2, 3);
        _time.ProcessUpdate(2);

        Assert.Equal(["1", "2", "3", "-3", "-2", "-1"], _log);
        Assert.False(_effects.IsItemEffective("stack"));
    }

    [Fact]
    public void ATemporaryEffectRestartsAndEndsOnce()
    {
        _effects.ApplyItem("shield", 5, 1);
        _time.ProcessUpdate(3);
        // Applied again after 3 s, the effect starts over: 4 s later its elapsed time is 4, not 7,
        // and the first 5 s no longer end it.
        _effects.ApplyItem("shield", 5, 1);
        _time.ProcessUpdate(4);
        Assert.Equal(4, _effects.GetItemElapsedDuration("shield"));
        Assert.Equal(["begin 5", "extend 5"], _log);

        _time.ProcessUpdate(1);
        Assert.Equal(["begin 5", "extend 5", "end"], _log);
    }

    [Fact]
    public void OverflowAndStopTakeTheOldestEntry()
    {
        _effects.ApplyItem("stack", 10, 2);
        // 2 + 998 makes 1000, one above the cap of 999, so one of the 10 s entries is pushed out.
        // StopItem takes the other, which is why 2 s are enough to empty the stack.
        _effects.ApplyItem("stack", 2, 998);
        Assert.Equal((999, 2f), (_effects.GetItemCount("stack"), _effects.GetItemDuration("stack")));

        _effects.StopItem("stack", all: false);
        Assert.Equal(998, _effects.GetItemCount("stack"));
        _time.ProcessUpdate(2);
        Assert.Equal(0, _effects.GetItemCount("stack"));
    }

    [Fact]
    public void AnEntryEndsOnceWhateverCallbacksDoToIt()
    {
        _effects.AddObserver(new() { OnItemEnd = item => _log.Add($"gone {item.Id}") });
        // Stopping everything from within an end callback meets an entry that is just ending and
        // one due in the same pass. Each must still be reported once.
        _effects.AddObserver(new() { OnItemEnd = _ => _effects.StopAll() });
        _effects.ApplyItem("stack", 1, 1);
        _effects.ApplyItem("shield", 1, 1);

        _time.ProcessUpdate(1);

        Assert.Equal(["begin 1", "gone stack", "end", "gone shield"], _log);
    }

    [Fact]
    public void AnEntryPushedOutBeforeItWasBuiltNeverExpires()
    {
        // Both calls run inside a timer's callback, in the middle of a pass. The second replaces
        // the 1 s entry, whose expiry must not end the 5 s one: no "end" is logged after 2 s more.
        _time.ScheduleOnce(0, _ =>
        {
            _effects.ApplyItem("shield", 1, 1);
            _effects.ApplyItem("shield", 5, 1);
        });

        _time.ProcessUpdate(1);
        _time.ProcessUpdate(2);

        Assert.Equal(["begin 0", "extend 0"], _log);
        Assert.Equal(5, _effects.GetItemDuration("shield"));
    }

    [Fact]
    public void ACombinedManagerLooksUpRelaysAndDisposesItsParts()
    {
        // Both managers know "stack"; the combined one answers with the item of the first.
        var other = new EffectManager(_time, new EffectItemConfig("stack", 1), new EffectItemConfig("slow", 1));
        var combined = _effects.Combine(other);
        combined.AddObserver(new()
        {
            OnItemCountChanged = (_, count, delta) => _log.Add($"{count * delta}"),
            OnItemBegin = item => _log.Add($"begin {item.Id}"),
            OnItemEnd = item => _log.Add($"end {item.Id}"),
        });

        combined.ApplyItem("slow", 1, 1);
        combined.StopAll();
        Assert.Equal(["1", "begin slow", "end slow", "-1"], _log);
        Assert.Same(_effects.GetItem("stack"), combined.GetItem("stack"));
        Assert.Equal("Invalid booster", Assert.ThrowsAny<Exception>(() => combined.StopItem("fast", true)).Message);

        combined.ApplyItem("slow", 1, 1);
        var unrelated = _time.ScheduleOnce(9, _ => { });
        combined.Dispose();
        _time.ProcessUpdate(1);
        // Disposal drops the expiry timer, so "slow" stays effective past its 1 s. Timers that
        // others put on the shared scheduler must survive.
        Assert.True(other.IsItemEffective("slow"));
        Assert.False(unrelated.IsExpired);
    }
}
