namespace Orvane.Internal;

/// <summary>The handle given to the caller at once, while the entry itself may be waiting for a pass to end.</summary>
internal sealed class LazyScheduleEntry(IScheduleManager manager, int id) : IScheduleEntry
{
    public IScheduleEntry? Entry { get; set; }

    public int Id => id;

    public bool IsExpired => Entry?.IsExpired ?? false;

    public float Elapsed => Entry?.Elapsed ?? 0;

    public float Duration => Entry?.Duration ?? 0;

    public void Clear() => manager.Clear(id);
}
