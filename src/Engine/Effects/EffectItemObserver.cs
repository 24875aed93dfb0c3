namespace Orvane;

/// <summary>Hears every entry that joins or leaves one effect's stack.</summary>
public sealed class EffectItemObserver
{
    /// <summary>Gets the stack size including the entry concerned, and +1 or -1.</summary>
    public Action<int, int>? OnCountChanged { get; init; }

    public Action? OnBegin { get; init; }

    public Action? OnEnd { get; init; }
}
