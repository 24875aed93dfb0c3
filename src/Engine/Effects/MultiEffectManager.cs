/*
 * Looks ids up in its managers in the order given and relays their events to its own observers.
 * The constructor attaches one relay to each manager, and the handle holds those registrations
 * until Dispose. GetItem hands out a manager's own item, so changes made through it reach this
 * object's observers by way of the relay.
 */
namespace Orvane;

/// <summary>Owns several effect managers and presents them as one; the first to know an id answers for it.</summary>
public sealed class MultiEffectManager : ObserverManager<EffectManagerObserver>, IEffectManager
{
    private readonly IEffectManager[] _managers;
    private readonly ObserverHandle _handle = new();

    public MultiEffectManager(params IEffectManager[] managers)
    {
        _managers = managers;
        var relay = new EffectManagerObserver
        {
            OnItemCountChanged = (item, count, delta) =>
                DispatchEvent(observer => observer.OnItemCountChanged?.Invoke(item, count, delta)),
            OnItemBegin = item => DispatchEvent(observer => observer.OnItemBegin?.Invoke(item)),
            OnItemEnd = item => DispatchEvent(observer => observer.OnItemEnd?.Invoke(item)),
        };
        foreach (var manager in managers)
            _handle.AddObserver(manager, relay);
    }

    public IEffectItem? GetItem(string id)
    {
        foreach (var manager in _managers)
        {
            if (manager.GetItem(id) is { } item)
                return item;
        }

        return null;
    }

    public void StopAll()
    {
        // Goes through the managers rather than ids, so it also stops an effect whose id an
        // earlier manager hides from GetItem.
        foreach (var manager in _managers)
            manager.StopAll();
    }

    public void Dispose()
    {
        foreach (var manager in _managers)
            manager.Dispose();
        _handle.Dispose();
    }
}
