namespace Orvane.Runtime;

/// <summary>The two clocks of the frame loop: game time, which can be held, and real time, which runs on.</summary>
public sealed class FrameTime
{
    public const float LongestFrame = 0.1f;

    // Frame times are floats, so a delay of a whole number of frames may fall a hair short.
    private const double Tolerance = 1e-6;

    private readonly List<Waiter> _waiters = [];
    private int _holds;
    private double _realNow;

    /// <summary>The game seconds that this frame covers; 0 while time is held.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Game seconds since the host started.</summary>
    public double Now { get; private set; }

    public long FrameCount { get; private set; }

    public bool IsHeld => _holds > 0;

    /// <summary>The most frames a second that the window should show; 0 leaves the pace to the display.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>
    /// Stops game time, for what is left of this frame too, until the result is disposed. Objects on the real clock
    /// keep moving.
    /// </summary>
    public IDisposable Hold()
    {
        // Whatever covers the game in a frame covers what is left of it: the level that is updated after the press
        // must not run out of time under the ad that the press opened.
        if (_holds++ == 0)
            Delta = 0;
        return new Holder(this);
    }

    /// <summary>Completes in the first later frame by which this much game time has passed.</summary>
    public Task Delay(int milliseconds) => Wait(Now + milliseconds / 1000.0, isReal: false);

    /// <summary>Like <see cref="Delay"/>, but runs on while game time is held.</summary>
    public Task RealDelay(int milliseconds) => Wait(_realNow + milliseconds / 1000.0, isReal: true);

    public Task NextFrame() => RealDelay(0);

    internal void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = IsHeld ? 0 : RealDelta;
        _realNow += RealDelta;
        Now += Delta;
        FrameCount++;
    }

    internal void CompleteDelays()
    {
        for (var i = 0; i < _waiters.Count;)
        {
            var waiter = _waiters[i];
            if (waiter.Frame < FrameCount && waiter.Due <= (waiter.IsReal ? _realNow : Now) + Tolerance)
            {
                _waiters.RemoveAt(i);
                waiter.Source.SetResult();
            }
            else
            {
                i++;
            }
        }
    }

    private Task Wait(double due, bool isReal)
    {
        var source = new TaskCompletionSource();
        _waiters.Add(new Waiter(source, due, FrameCount, isReal));
        return source.Task;
    }

    private readonly record struct Waiter(TaskCompletionSource Source, double Due, long Frame, bool IsReal);

    private sealed class Holder(FrameTime time) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (!_isReleased)
                time._holds--;
            _isReleased = true;
        }
    }
}
