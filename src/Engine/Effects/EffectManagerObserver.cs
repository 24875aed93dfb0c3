namespace Orvane;

/// <summary>Hears every entry that joins or leaves the stack of any effect of a manager.</summary>
public sealed class EffectManagerObserver
{
    /// <summary>Gets the effect, its stack size including the entry concerned, and +1 or -1.</summary>
    public Action<IEffectItem, int, int>? OnItemCountChanged { get; init; }

    public Action<IEffectItem>? OnItemBegin { get; init; }

    public Action<IEffectItem>? OnItemEnd { get; init; }
}
