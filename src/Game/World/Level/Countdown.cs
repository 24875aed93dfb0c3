namespace App;

/// <summary>
/// One timer on the level's schedule. It keeps its place there between runs, so starting it allocates nothing.
/// </summary>
internal sealed class Countdown
{
    private IScheduleEntry? _entry;
    private float? _duration;
    private float _time;

    /// <summary>The seconds left, or 0 when it is not running.</summary>
    public float Remaining => IsAttached && _duration is { } duration ? duration - _time : 0;

    private bool IsAttached => _entry is { IsExpired: false };

    /// <summary>Takes a place on the schedule, unless it still has one.</summary>
    public void Attach(IScheduleManager schedule, Action elapsed)
    {
        if (IsAttached)
            return;

        _duration = null;
        _entry = schedule.ScheduleUpdate((IScheduleEntry entry, float delta) =>
        {
            // The schedule still steps an entry that was cleared earlier in the same pass.
            if (entry == _entry && RunsOut(delta))
                elapsed();
        });
    }

    /// <summary>Replaces the run that was pending.</summary>
    public void Start(float duration) => (_duration, _time) = (duration, 0);

    /// <summary>Gives up its place, and with it the run that was pending.</summary>
    public void Detach()
    {
        _entry?.Clear();
        _entry = null;
    }

    private bool RunsOut(float delta)
    {
        _time += delta;
        if (_duration is not { } duration || _time < duration)
            return false;

        _duration = null;
        return true;
    }
}
