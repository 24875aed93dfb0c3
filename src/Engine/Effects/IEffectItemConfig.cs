namespace Orvane;

/// <summary>Describes one timed effect. A stack count always includes the entry that is coming or going.</summary>
public interface IEffectItemConfig
{
    string Id { get; }

    /// <summary>The most entries the stack holds; one more pushes the oldest out.</summary>
    int MaxCount { get; }

    void Begin(int stackCount, float duration);

    void End(int stackCount);
}
