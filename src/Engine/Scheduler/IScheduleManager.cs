namespace Orvane;

/// <summary>
/// Runs timed callbacks on the time its owner steps it with. Changes made from inside a callback take effect when
/// the pass is over.
/// </summary>
[Service(typeof(IScheduleManager))]
public interface IScheduleManager
{
    /// <summary>Repeats at most once a pass; time beyond the interval carries over.</summary>
    IScheduleEntry Schedule(float interval, Action<IScheduleEntry> action);

    IScheduleEntry ScheduleOnce(float delay, Action<IScheduleEntry> action);

    /// <summary>Calls the action in every pass, with the step time.</summary>
    IScheduleEntry ScheduleUpdate(Action<IScheduleEntry, float> action);

    /// <summary>Cancels an entry. An unknown id is ignored.</summary>
    void Clear(int id);

    void ClearAll();

    void ProcessUpdate(float delta);
}
