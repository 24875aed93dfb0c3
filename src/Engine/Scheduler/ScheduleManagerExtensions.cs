using Orvane.Internal;

namespace Orvane;

/// <summary>Scheduling by id in place of handles: chosen by a callback that takes an int.</summary>
public static class ScheduleManagerExtensions
{
    public static int Schedule(this IScheduleManager manager, float interval, Action<int> action) =>
        manager.Schedule(interval, entry => action(entry.Id)).Id;

    public static int ScheduleOnce(this IScheduleManager manager, float delay, Action<int> action) =>
        manager.ScheduleOnce(delay, entry => action(entry.Id)).Id;

    public static int ScheduleUpdate(this IScheduleManager manager, Action<int, float> action) =>
        manager.ScheduleUpdate((entry, delta) => action(entry.Id, delta)).Id;

    public static IScheduleManager ToManaged(this IScheduleManager manager) => new ManagedScheduleManager(manager);
}
