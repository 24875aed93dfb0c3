namespace Orvane.Internal;

/// <summary>A view of a shared schedule manager whose ClearAll cancels only what was scheduled through it.</summary>
public sealed class ManagedScheduleManager(IScheduleManager manager) : IScheduleManager
{
    private readonly HashSet<int> _ids = [];

    public IScheduleEntry Schedule(float interval, Action<IScheduleEntry> action) =>
        Track(manager.Schedule(interval, action));

    public IScheduleEntry ScheduleOnce(float delay, Action<IScheduleEntry> action) =>
        Track(manager.ScheduleOnce(delay, entry =>
        {
            _ids.Remove(entry.Id);
            action(entry);
        }));

    public IScheduleEntry ScheduleUpdate(Action<IScheduleEntry, float> action) => Track(manager.ScheduleUpdate(action));

    public void Clear(int id)
    {
        manager.Clear(id);
        _ids.Remove(id);
    }

    public void ClearAll()
    {
        foreach (var id in _ids)
            manager.Clear(id);
        _ids.Clear();
    }

    public void ProcessUpdate(float delta)
    {
        // The shared manager is stepped by its owner.
    }

    private IScheduleEntry Track(IScheduleEntry entry)
    {
        _ids.Add(entry.Id);
        return entry;
    }
}
