/*
 * Keeps loop, one-shot and per-update callbacks in one table and steps them all in each pass.
 * Adding and clearing go through a command queue, so a callback can schedule or cancel while the
 * table is being enumerated. Callers get a lazy handle at once, and the real entry is attached to
 * it when the queued command runs.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>The table of scheduled callbacks of one world or one entity.</summary>
public sealed class ScheduleManager : IScheduleManager
{
    // The firing order is the dictionary's: order of creation, with a new entry taking the place vacated last.
    private readonly Dictionary<int, BaseScheduleEntry> _entries = [];
    private readonly CommandQueue _commands = new();
    private int _counter;

    public IScheduleEntry Schedule(float interval, Action<IScheduleEntry> action) =>
        Add(handle => new LoopScheduleEntry(this, handle.Id, interval, () => action(handle)));

    public IScheduleEntry ScheduleOnce(float delay, Action<IScheduleEntry> action) =>
        Add(handle => new OnceScheduleEntry(this, handle.Id, delay, () => action(handle)));

    public IScheduleEntry ScheduleUpdate(Action<IScheduleEntry, float> action) =>
        Add(handle => new UpdateScheduleEntry(this, handle.Id, delta => action(handle, delta)));

    public void Clear(int id) => _commands.Run(() =>
    {
        // Expiring the removed entry lets a handle that the caller still holds report the
        // cancellation.
        if (_entries.Remove(id, out var entry))
            entry.Expire();
    });

    public void ClearAll() => _commands.Run(() =>
    {
        foreach (var entry in _entries.Values)
            entry.Expire();
        _entries.Clear();
    });

    public void ProcessUpdate(float delta)
    {
        using var pass = _commands.BeginPass();
        foreach (var entry in _entries.Values)
        {
            try
            {
                entry.ProcessUpdate(delta);
            }
            finally
            {
                // Runs even when a callback throws, so a failed one-shot does not stay in the
                // table. Removing during enumeration is allowed for a Dictionary in modern .NET,
                // whereas adding is not.
                if (entry.IsExpired)
                    _entries.Remove(entry.Id);
            }
        }
    }

    private LazyScheduleEntry Add(Func<IScheduleEntry, BaseScheduleEntry> build)
    {
        // The id is taken outside the command, so the handle can be cleared before its entry
        // exists.
        var handle = new LazyScheduleEntry(this, _counter++);
        _commands.Run(() => handle.Entry = _entries[handle.Id] = build(handle));
        return handle;
    }
}
