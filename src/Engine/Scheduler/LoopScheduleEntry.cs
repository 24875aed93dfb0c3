namespace Orvane.Internal;

/// <summary>Fires every interval, catching up by one firing a pass after a long step.</summary>
internal sealed class LoopScheduleEntry(IScheduleManager manager, int id, float interval, Action action)
    : BaseScheduleEntry(manager, id)
{
    private float _accumulatedDelta;

    protected override void Step(float delta)
    {
        _accumulatedDelta += delta;
        if (_accumulatedDelta >= interval)
        {
            _accumulatedDelta -= interval;
            action();
        }
    }
}
