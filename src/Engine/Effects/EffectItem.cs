namespace Orvane;

/// <summary>The stack of one effect of an <see cref="EffectManager"/>.</summary>
public sealed class EffectItem : ObserverManager<EffectItemObserver>, IEffectItem
{
    private readonly IEffectItemConfig _config;
    private readonly IEffectManager _effectManager;
    private readonly IScheduleManager _scheduleManager;
    private readonly List<IScheduleEntry> _entries = [];

    // The entries whose end has not been announced yet. An end callback that stops or reapplies the effect still
    // sees the ending entry in the stack, but must not end it a second time.
    private readonly List<IScheduleEntry> _running = [];

    internal EffectItem(IEffectItemConfig config, IEffectManager effectManager, IScheduleManager scheduleManager)
    {
        _config = config;
        _effectManager = effectManager;
        _scheduleManager = scheduleManager;
    }

    public string Id => _config.Id;

    public int Count => _entries.Count;

    public float Duration => IsEffective ? _entries[^1].Duration : 0;

    public bool IsEffective => Count > 0;

    public float ElapsedDuration => IsEffective ? _entries[^1].Elapsed : 0;

    public void Apply(float duration, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Add(_scheduleManager.ScheduleOnce(duration, Remove));
            if (_running.Count > _config.MaxCount)
                Remove(_running[0]);
        }
    }

    public void Stop(bool all)
    {
        while (_running is [var oldest, ..])
        {
            Remove(oldest);
            if (!all)
                return;
        }
    }

    private void Add(IScheduleEntry entry)
    {
        _entries.Add(entry);
        _running.Add(entry);
        var count = Count;
        ReportCount(count, +1);
        _config.Begin(count, entry.Duration);
        DispatchEvent(observer => observer.OnBegin?.Invoke());
        _effectManager.DispatchEvent(observer => observer.OnItemBegin?.Invoke(this));
    }

    private void Remove(IScheduleEntry entry)
    {
        // An entry stopped earlier in a scheduler pass still fires if it falls due in that pass.
        if (!_running.Remove(entry))
            return;

        var count = Count;
        _config.End(count);
        DispatchEvent(observer => observer.OnEnd?.Invoke());
        _effectManager.DispatchEvent(observer => observer.OnItemEnd?.Invoke(this));
        _entries.Remove(entry);
        _scheduleManager.Clear(entry.Id);
        ReportCount(count, -1);
    }

    private void ReportCount(int count, int delta)
    {
        DispatchEvent(observer => observer.OnCountChanged?.Invoke(count, delta));
        _effectManager.DispatchEvent(observer => observer.OnItemCountChanged?.Invoke(this, count, delta));
    }
}
