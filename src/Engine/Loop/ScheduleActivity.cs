namespace Orvane;

/// <summary>Advances a schedule manager on entity time.</summary>
public sealed class ScheduleActivity(IScheduleManager scheduleManager) : IActivity
{
    public void ProcessUpdate(float delta) => scheduleManager.ProcessUpdate(delta);
}
