namespace App;

/// <summary>
/// A strategy that acts at intervals of its owner's own time, and so stands still while that is frozen.
/// </summary>
public abstract class IntervalStrategy : IBehaviorStrategy
{
    private readonly ScheduleManager _scheduleManager = new();
    private IMonster _owner = null!;

    protected IntervalStrategy(float interval) => _scheduleManager.Schedule(interval, _ => Act(_owner));

    public void Process(IMonster monster, float delta)
    {
        _owner = monster;
        _scheduleManager.ProcessUpdate(delta);
    }

    protected abstract void Act(IMonster monster);
}
