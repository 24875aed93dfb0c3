namespace Orvane;

/// <summary>The handle of a scheduled callback. It stays readable after the entry has expired.</summary>
public interface IScheduleEntry
{
    int Id { get; }

    bool IsExpired { get; }

    /// <summary>Seconds stepped since the entry was built.</summary>
    float Elapsed { get; }

    /// <summary>The delay of a one-shot entry; 0 for the others.</summary>
    float Duration { get; }

    void Clear();
}
