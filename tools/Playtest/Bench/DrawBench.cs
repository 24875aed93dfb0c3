/*
 * Measure yields two figures: the time of a played and shown frame divided by that of BareBatch
 * drawing the same quads, and the highest draw call count sampled in any level. Each measurement
 * plays its own BusyLevel.
 */
namespace Playtest;

/// <summary>What a whole frame in the window costs, against the least that its picture could.</summary>
internal static class DrawBench
{
    private const int Frames = 400;
    private const int SampledFrames = 40;
    private const int FramesBetweenSamples = 15;

    public static Figure[] Measure(Studio studio, int level)
    {
        // Tuples compare by their first item, so Max picks the highest count and, on a tie, the
        // later level.
        var (calls, where) = Enumerable.Range(0, LevelCatalog.LevelCount)
            .Select(index => (MostDrawCalls(studio, index), index))
            .Max();
        return
        [
            FrameCost(studio, level),
            new Figure(
                "Draw calls in a frame of play", calls, "", Target.AtMost(12),
                $"the most in any level ({BusyLevel.NameOf(where)})"),
        ];
    }

    private static Figure FrameCost(Studio studio, int level)
    {
        var play = new BusyLevel(level);
        using var bare = new BareBatch(studio);
        var (game, batch) = Timing.Compare(
            Frames,
            () => Timing.Milliseconds(() =>
            {
                play.Play();
                studio.Show();
            }),
            () =>
            {
                // Recording stays outside the timing, so only the bare drawing is weighed.
                bare.Record(play.Game.Host);
                return Timing.Milliseconds(bare.Show);
            });
        return new Figure(
            "Whole frame against a bare SpriteBatch", game / batch, "x", Target.AtMost(1.25),
            $"{game:0.00} ms against {batch:0.00} ms, {bare.QuadCount} quads");
    }

    private static long MostDrawCalls(Studio studio, int level)
    {
        // Samples every 15th frame, 40 times: 600 frames, or 10 seconds of play at 60 frames a
        // second.
        var play = new BusyLevel(level);
        return Enumerable.Range(0, SampledFrames).Max(_ =>
        {
            play.Play(FramesBetweenSamples);
            return studio.Sketch();
        });
    }
}
