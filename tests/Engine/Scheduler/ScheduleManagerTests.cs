/*
 * Pins down the timing and ordering rules of the schedule manager: when entries fire, which place
 * they take, and what happens to changes made from inside a callback. Time advances only through
 * the Step helper, and callbacks append to a shared list whose order is then asserted. The last
 * test looks at the same manager through a managed view.
 */
namespace Tests;

public sealed class ScheduleManagerTests
{
    private readonly ScheduleManager _manager = new();
    private readonly List<string> _fired = [];

    [Fact]
    public void HalfASecondFallsDueInTheThirtiethStepAndOnlyOnce()
    {
        var entry = _manager.ScheduleOnce(0.5f, self => _fired.Add($"expired={self.IsExpired}"));

        Step(1 / 60f, 29);
        Assert.Empty(_fired);
        Step(1 / 60f);
        // An entry does not yet count as expired while its own callback runs.
        Assert.Equal(["expired=False"], _fired);

        var elapsed = entry.Elapsed;
        Step(1, 3);
        Assert.Single(_fired);
        // Elapsed must stay frozen after expiry, although three more seconds pass.
        Assert.Equal((true, 0.5f, elapsed), (entry.IsExpired, entry.Duration, entry.Elapsed));
    }

    [Fact]
    public void ALoopCatchesUpByOneFiringAPass()
    {
        _manager.Schedule(0.1f, _ => _fired.Add("tick"));

        Step(0.35f);
        Assert.Single(_fired);
        // The first pass leaves 0.25 of the 0.35 seconds unspent. Passes of zero length then fire
        // at 0.25 and 0.15, and the last 0.05 is too short for another.
        Step(0, 5);
        Assert.Equal(3, _fired.Count);
    }

    [Fact]
    public void ANewEntryTakesThePlaceVacatedLast()
    {
        var entries = "abcd".Select(name => Repeat($"{name}")).ToList();
        entries[0].Clear();
        entries[2].Clear();
        entries.AddRange("efg".Select(name => Repeat($"{name}")));

        Step(1);

        // The places freed were 0 and then 2. So e takes place 2, f takes place 0 and g goes to
        // the end, while ids keep following creation order.
        Assert.Equal("fbedg", string.Concat(_fired));
        Assert.Equal(Enumerable.Range(0, 7), entries.Select(entry => entry.Id));
    }

    [Fact]
    public void ChangesMadeInACallbackWaitForTheEndOfThePassAndKeepTheirOrder()
    {
        // The calls below are queued and replayed in order, so ClearAll removes what was scheduled
        // before it and spares what came after. Until then a new handle reports zeros.
        _manager.ScheduleOnce(0, _ =>
        {
            Repeat("before ClearAll");
            _manager.ClearAll();
            Repeat("cleared unbuilt").Clear();
            var kept = _manager.ScheduleOnce(1, _ => _fired.Add("kept"));
            Assert.Equal((false, 0f, 0f), (kept.IsExpired, kept.Elapsed, kept.Duration));
        });
        var later = Repeat("already due");

        Step(1);
        // The second entry still fires in this pass, because the clearing waits for the pass to
        // end.
        Assert.Equal(["already due"], _fired);
        Assert.True(later.IsExpired);

        Step(1);
        // The second of waiting starts after the pass in which the entry was scheduled, so it
        // fires only now.
        Assert.Equal(["already due", "kept"], _fired);
    }

    [Fact]
    public void AFailingCallbackLeavesTheManagerWorkingAndRepeatsNoOneShot()
    {
        _manager.ScheduleOnce(0, _ => _fired.Add("first"));
        _manager.ScheduleOnce(0, _ =>
        {
            Repeat("queued");
            throw new InvalidOperationException();
        });

        Assert.Throws<InvalidOperationException>(() => Step(1));
        // The duration can be read at once, so the manager no longer considers itself inside a
        // pass.
        Assert.Equal(2, _manager.ScheduleOnce(2, _ => { }).Duration);
        Step(1);

        // The throwing entry must be gone too, or the step above would have thrown again.
        Assert.Equal(["first", "queued"], _fired);
    }

    [Fact]
    public void AManagedViewNeitherStepsNorClearsWhatIsNotItsOwn()
    {
        var view = _manager.ToManaged();
        Repeat("shared");
        view.Schedule(0, (int id) => _fired.Add($"loop {id}"));
        view.ScheduleUpdate((int id, float delta) => _fired.Add($"update {id} by {delta}"));
        view.ScheduleOnce(3, (int id) => _fired.Add($"once {id}"));

        // This call must have no effect. If its 5 seconds counted, the one-shot of 3 seconds would
        // have fired.
        view.ProcessUpdate(5);
        Step(2);
        view.ClearAll();
        Step(2);

        // Ids come from the shared manager, where the first entry took 0. Clearing the view leaves
        // that entry running.
        Assert.Equal(["shared", "loop 1", "update 2 by 2", "shared"], _fired);
    }

    private IScheduleEntry Repeat(string name) => _manager.Schedule(0, _ => _fired.Add(name));

    private void Step(float delta, int times = 1)
    {
        for (var i = 0; i < times; i++)
            _manager.ProcessUpdate(delta);
    }
}
