namespace Orvane;

/// <summary>One effect: a stack of applications, each of which expires on its own.</summary>
public interface IEffectItem : IObserverManager<EffectItemObserver>
{
    string Id { get; }

    int Count { get; }

    /// <summary>The duration of the newest entry; 0 without one.</summary>
    float Duration { get; }

    bool IsEffective { get; }

    /// <summary>How long the newest entry has run; 0 without one.</summary>
    float ElapsedDuration { get; }

    void Apply(float duration, int count);

    /// <summary>Removes the oldest entry, or all of them.</summary>
    void Stop(bool all);
}
