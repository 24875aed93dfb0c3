namespace Tests;

public class FramePacerTests
{
    private const int Rate = 60;
    private const double Seconds = 10;

    /// <summary>A window whose frames each take 4 ms, and one of them a fifth of a second.</summary>
    /// <param name="refresh">The refresh rate of a display that waits for it; 0 if it shows frames at once.</param>
    /// <returns>When each frame began, in seconds.</returns>
    private static List<double> Run(double refresh)
    {
        var pacer = new FramePacer();
        var (starts, now) = (new List<double>(), 0.0);
        while (now < Seconds)
        {
            var start = now + pacer.Hold(TimeSpan.FromSeconds(now), Rate).TotalSeconds;
            starts.Add(start);
            var shown = start + (starts.Count == 100 ? 0.2 : 0.004);
            now = refresh > 0 ? Math.Ceiling(shown * refresh - 1e-9) / refresh : shown;
        }

        return starts;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(144)]
    [InlineData(240)]
    public void Frames_come_no_faster_than_the_rate_and_make_no_haste_after_a_slow_one(double refresh)
    {
        var starts = Run(refresh);

        // Over any second, and over the whole run with the slow frame's loss alone.
        Assert.All(starts, start => Assert.InRange(starts.Count(next => next >= start && next < start + 1), 1, Rate));
        Assert.InRange(starts.Count, Seconds * Rate - 15, Seconds * Rate);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(59.94)]
    public void A_display_that_waits_for_its_refresh_at_the_rate_is_never_held(double refresh)
    {
        var starts = Run(refresh);

        var late = starts.Zip(starts.Skip(1), (first, next) => next - first).Where(gap => gap > 1.5 / refresh);
        Assert.Single(late);
    }
}
