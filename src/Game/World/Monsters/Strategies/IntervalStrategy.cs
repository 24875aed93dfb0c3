namespace App;

/// <summary>
/// A strategy that acts at intervals of its owner's own time, and so stands still while that is frozen.
/// </summary>
public abstract class IntervalStrategy(float interval) : IBehaviorStrategy
{
    // Steps add up exactly in a double. In floats a boss's attack can drift a step ahead of the call that falls due
    // with it, and the boss is then busy at every call.
    private double _time;

    public void Process(IMonster monster, float delta)
    {
        _time += delta;
        if (_time < interval)
            return;

        _time -= interval;
        Act(monster);
    }

    protected abstract void Act(IMonster monster);
}
