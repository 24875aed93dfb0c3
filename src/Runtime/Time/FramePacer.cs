namespace Orvane.Runtime;

/// <summary>
/// Keeps a window to a target frame rate where the display does not: says how long each frame should wait before it
/// begins. A display that waits for its own refresh at that rate or slower sets the pace by itself.
/// </summary>
public sealed class FramePacer
{
    private TimeSpan? _earliest;

    /// <param name="now">The time on any clock that only runs forwards.</param>
    /// <param name="framesPerSecond">The most frames a second; 0 or less lets every frame begin at once.</param>
    /// <returns>How long the frame that is about to begin should wait.</returns>
    public TimeSpan Hold(TimeSpan now, int framesPerSecond)
    {
        if (framesPerSecond <= 0)
        {
            _earliest = null;
            return TimeSpan.Zero;
        }

        // Counted from when the frame was due rather than from when it woke, so that a wait that ends late costs no
        // frames; but a frame that came late starts a new count, so the frames after it do not rush to catch up.
        // Rounded up, so that the frames never come faster than asked.
        var start = _earliest > now ? _earliest.Value : now;
        _earliest = start + TimeSpan.FromTicks((TimeSpan.TicksPerSecond + framesPerSecond - 1) / framesPerSecond);
        return start - now;
    }
}
