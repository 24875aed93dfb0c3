namespace Tests;

/// <summary>
/// A clock that moves by <paramref name="step"/> each time it is read, however fast or busy the machine: what is
/// measured on it takes as long as the readings that it takes, so that a budget of time lasts the same in every run.
/// </summary>
internal sealed class CountingClock(TimeSpan step) : TimeProvider
{
    private long _now;

    /// <summary>A millisecond a reading: a large page then goes up ahead over several frames, as in the window.</summary>
    public CountingClock() : this(TimeSpan.FromMilliseconds(1))
    {
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _now += step.Ticks;
}
