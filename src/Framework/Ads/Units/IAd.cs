namespace Orvane.Internal;

/// <summary>An ad unit: the place for one format's ads.</summary>
public interface IAd : IObserverManager<AdObserver>, IDisposable
{
    bool IsLoaded { get; }

    /// <summary>Called once, after the network has started.</summary>
    void Initialize();

    Task<bool> Load();
}
