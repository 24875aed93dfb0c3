namespace Tests;

public class FramePacerTests
{
    private const int Rate = 60;
    private const double Seconds = 20;

    /// <summary>A frame of the simulated window, in seconds.</summary>
    private readonly record struct Frame(double Start, double Held, double Shown);

    /// <summary>A window whose frames each take 4 ms, and the hundredth a fifth of a second.</summary>
    /// <param name="refreshAt">
    /// The refresh rate, at a given time, of a display that waits for it; 0 while it shows frames at once.
    /// </param>
    private static List<Frame> Run(Func<double, double> refreshAt)
    {
        var pacer = new FramePacer();
        var (frames, now) = (new List<Frame>(), 0.0);
        while (now < Seconds)
        {
            // The waits here are exact, where the window sleeps whole milliseconds: that moves a frame that waits by
            // up to half a millisecond, but not the count the pacer keeps, and a frame that does not wait not at all.
            var held = pacer.Hold(TimeSpan.FromSeconds(now), Rate).TotalSeconds;
            var start = now + held;
            var done = start + (frames.Count == 99 ? 0.2 : 0.004);
            var refresh = refreshAt(done);
            now = refresh > 0 ? Math.Ceiling(done * refresh - 1e-9) / refresh : done;
            frames.Add(new Frame(start, held, now));
        }

        return frames;
    }

    private static List<Frame> Run(double refresh) => Run(_ => refresh);

    /// <returns>
    /// The frames that came more than one refresh after the one before on the same display, which was then shown twice.
    /// </returns>
    private static List<Frame> Late(List<Frame> frames, Func<double, double> refreshAt) =>
    [
        .. from pair in frames.Zip(frames.Skip(1))
           let refresh = refreshAt(pair.Second.Shown)
           where refreshAt(pair.First.Shown) == refresh && pair.Second.Shown - pair.First.Shown > 1.5 / refresh
           select pair.Second,
    ];

    private static void AssertNoMoreThanTheRateInAnySecond(List<Frame> frames, double from = 0, double to = Seconds) =>
        Assert.All(
            frames.Where(first => first.Start >= from && first.Start + 1 <= to),
            first => Assert.InRange(frames.Count(next => next.Start - first.Start is >= 0 and < 1), 1, Rate));

    [Theory]
    [InlineData(0)]
    [InlineData(144)]
    [InlineData(240)]
    public void Frames_come_no_faster_than_the_rate_and_make_no_haste_after_a_slow_one(double refresh)
    {
        var frames = Run(refresh);

        // Over any second, and over the whole run with the slow frame's loss alone.
        AssertNoMoreThanTheRateInAnySecond(frames);
        Assert.InRange(frames.Count, Seconds * Rate - 15, Seconds * Rate);
    }

    [Theory]
    [InlineData(63)]
    [InlineData(65)]
    [InlineData(75)]
    public void A_display_faster_than_the_rate_by_more_than_a_little_is_held_to_it(double refresh) =>
        AssertNoMoreThanTheRateInAnySecond(Run(refresh));

    [Theory]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(60.1)]
    [InlineData(61)]
    [InlineData(62)]
    public void A_display_that_waits_for_its_refresh_at_the_rate_or_a_little_faster_is_never_held(double refresh)
    {
        var frames = Run(refresh);

        Assert.Single(Late(frames, _ => refresh));
        Assert.All(frames, frame => Assert.Equal(0, frame.Held));
    }

    [Theory]
    [InlineData(144)]
    [InlineData(0)]
    public void A_window_moved_to_a_faster_display_and_back_is_held_there_and_let_go_again(double faster)
    {
        double RefreshAt(double time) => time is >= 5 and < 10 ? faster : 61;
        var frames = Run(RefreshAt);

        // Held to the rate there from the first frame, and never longer than a frame's interval.
        AssertNoMoreThanTheRateInAnySecond(frames, from: 5, to: 10);
        Assert.All(frames, frame => Assert.InRange(frame.Held, 0, 1.0 / Rate));

        // Back on the slower display, the old pace may show one frame twice before the pacer lets the display lead.
        var late = Late(frames, RefreshAt).Where(frame => frame.Start >= 10).ToList();
        Assert.InRange(late.Count, 0, 1);
        var learnt = late.Count == 0 ? 10 : late[0].Shown;
        Assert.All(frames.Where(frame => frame.Start > learnt), frame => Assert.Equal(0, frame.Held));
    }
}
