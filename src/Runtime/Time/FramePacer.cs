namespace Orvane.Runtime;

/// <summary>
/// Keeps a window to a target frame rate where the display does not: says how long each frame should wait before it
/// begins. A display that waits for its own refresh at that rate, slower, or a little faster sets the pace by itself.
/// </summary>
public sealed class FramePacer
{
    private TimeSpan? _earliest;
    private TimeSpan? _begunAtOnce;

    /// <param name="now">The time on any clock that only runs forwards.</param>
    /// <param name="framesPerSecond">The most frames a second; 0 or less lets every frame begin at once.</param>
    /// <returns>How long the frame that is about to begin should wait.</returns>
    public TimeSpan Hold(TimeSpan now, int framesPerSecond)
    {
        if (framesPerSecond <= 0)
        {
            _earliest = _begunAtOnce = null;
            return TimeSpan.Zero;
        }

        // Rounded up, so that the frames never come faster than asked.
        var interval = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + framesPerSecond - 1) / framesPerSecond);

        // A frame that began without a wait and still took nearly the whole interval shows the pace that the display
        // keeps by itself: up to about 62 frames a second against 60. Such a display is left alone, because a wait of
        // ours would slide the frames a little against its refresh every time, until one of them missed it and the
        // one before was shown twice. A frame that did wait says nothing about the display: it met the refresh at a
        // point of our choosing.
        var ownPace = now - _begunAtOnce >= interval * 0.96;

        // Counted from when the frame was due rather than from when it woke, so that a wait that ends late costs no
        // frames; but a frame that came late starts a new count, so the frames after it do not rush to catch up.
        var start = _earliest > now && !ownPace ? _earliest.Value : now;
        _earliest = start + interval;
        _begunAtOnce = start == now ? now : null;
        return start - now;
    }
}
