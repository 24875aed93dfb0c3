/*
 * Passes a stack's begin and end calls on to optional callbacks, with factories for two kinds of
 * effect.
 */
namespace Orvane;

/// <summary>An effect described by callbacks.</summary>
public sealed class EffectItemConfig(
    string id, int maxCount, Action<int, float>? onBegin = null, Action<int>? onEnd = null) : IEffectItemConfig
{
    private const int StackLimit = 999;

    public string Id => id;

    public int MaxCount => maxCount;

    /// <summary>An effect that does not stack: applying it again restarts its time.</summary>
    public static EffectItemConfig CreateTemporaryConfig(
        string id, Action<float>? onBegin, Action<float>? onExtend, Action? onEnd) => new(
        id,
        maxCount: 1,
        (stackCount, duration) => (stackCount == 1 ? onBegin : onExtend)?.Invoke(duration),
        stackCount =>
        {
            // EffectItem adds the new entry before it removes the old one, so reapplying calls
            // Begin(2), then End(2), which is ignored here. Only End(1), for the last entry,
            // reports the end.
            if (stackCount == 1)
                onEnd?.Invoke();
        });

    public static EffectItemConfig CreateStackablePermanentConfig(string id) => new(id, StackLimit);

    public void Begin(int stackCount, float duration) => onBegin?.Invoke(stackCount, duration);

    public void End(int stackCount) => onEnd?.Invoke(stackCount);
}
