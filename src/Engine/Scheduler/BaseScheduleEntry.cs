/*
 * Holds the id, expiry flag and running time that schedule entries share, leaving the firing rule
 * to subclasses.
 */
namespace Orvane.Internal;

/// <summary>What every kind of entry in a schedule manager's table has.</summary>
internal abstract class BaseScheduleEntry(IScheduleManager manager, int id) : IScheduleEntry
{
    public int Id => id;

    public bool IsExpired { get; private set; }

    public float Elapsed { get; private set; }

    public virtual float Duration => 0;

    public void Clear() => manager.Clear(id);

    public void Expire() => IsExpired = true;

    public void ProcessUpdate(float delta)
    {
        // Time is added before the step because one-shot entries compare Elapsed with their delay
        // there.
        Elapsed += delta;
        Step(delta);
    }

    protected abstract void Step(float delta);
}
