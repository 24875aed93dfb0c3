namespace Orvane;

/// <summary>A fixed set of effects that run on a shared schedule manager's time.</summary>
public sealed class EffectManager : ObserverManager<EffectManagerObserver>, IEffectManager
{
    private readonly OrderedDictionary<string, EffectItem> _items = [];
    private readonly IScheduleManager _scheduleManager;

    public EffectManager(IScheduleManager scheduleManager, params IEffectItemConfig[] configs)
    {
        _scheduleManager = scheduleManager.ToManaged();
        foreach (var config in configs)
            _items.Add(config.Id, new EffectItem(config, this, _scheduleManager));
    }

    public IEffectItem? GetItem(string id) => _items.GetValueOrDefault(id);

    public void StopAll()
    {
        foreach (var item in _items.Values)
            item.Stop(all: true);
    }

    /// <summary>Cancels the pending expiries silently; the stacks keep their entries.</summary>
    public void Dispose() => _scheduleManager.ClearAll();
}
