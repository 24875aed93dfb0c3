namespace Orvane.Internal;

/// <summary>Fires once after a delay and then expires, even if its callback fails.</summary>
internal sealed class OnceScheduleEntry(IScheduleManager manager, int id, float delay, Action action)
    : BaseScheduleEntry(manager, id)
{
    public override float Duration => delay;

    protected override void Step(float delta)
    {
        if (Elapsed < delay)
            return;

        try
        {
            action();
        }
        finally
        {
            Expire();
        }
    }
}
