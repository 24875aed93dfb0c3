namespace Orvane;

/// <summary>Keeps timed, stackable effects by id.</summary>
[Service(typeof(IEffectManager))]
public interface IEffectManager : IObserverManager<EffectManagerObserver>, IDisposable
{
    IEffectItem? GetItem(string id);

    void StopAll();
}
