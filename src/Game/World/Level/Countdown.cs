namespace App;

/// <summary>One timer on the level's schedule. Starting it again replaces the run that was pending.</summary>
internal sealed class Countdown
{
    private IScheduleManager? _schedule;
    private IScheduleEntry? _entry;
    private float _duration;

    /// <summary>The seconds left, or 0 when it is not running.</summary>
    public float Remaining => _entry is { IsExpired: false } ? Math.Max(0, _duration - _entry.Elapsed) : 0;

    public void Start(IScheduleManager schedule, float duration, Action elapsed)
    {
        Cancel();
        _schedule = schedule;
        _duration = duration;
        _entry = schedule.ScheduleOnce(duration, entry =>
        {
            // The schedule still fires an entry that was cleared earlier in the same pass.
            if (entry != _entry)
                return;
            _entry = null;
            elapsed();
        });
    }

    public void Cancel()
    {
        if (_entry is not null)
            _schedule?.Clear(_entry.Id);
        _entry = null;
    }
}
