namespace Playtest;

/// <summary>Plays one run of the game at random, in moods that last a few seconds, under an inspector's eyes.</summary>
internal sealed class Monkey(GameRun run, Random random, Coverage coverage)
{
    private const int FramesBetweenLooks = 10;
    private const int FramesBetweenPictures = 100;

    /// <summary>The chances of a gesture in a frame: from sitting an ad out to hammering on everything.</summary>
    private static readonly double[] Moods = [0, 0.03, 0.1, 0.1, 0.3, 0.9];

    private static readonly (float Min, float Max)[] FrameTimes =
        [(1 / 60f, 1 / 60f), (1 / 60f, 1 / 60f), (0, 0.008f), (0.01f, 0.05f), (0, 0.3f)];

    private readonly Hands _hands = new(run.Host.Input, random, coverage);
    private readonly Luck _luck = new(random);
    private Sight _sight = new(run.Host);
    private double _mood;
    private (float Min, float Max) _frameTime = FrameTimes[0];

    public Inspector Inspector { get; } = new(run);

    /// <summary>Where the monkey last saw itself; for reports.</summary>
    public string Whereabouts => string.Join(" > ", [_sight.Scene, .. _sight.Dialogs.Select(d => d.GetType().Name)]);

    public void PlayFrame()
    {
        var frame = run.Host.Time.FrameCount;
        if (random.Chance(0.008))
            (_mood, _frameTime) = (random.Pick(Moods), random.Pick(FrameTimes));
        Disturb();

        var acts = random.Chance(_mood);
        if (acts || frame % FramesBetweenLooks == 0)
            Look();
        if (acts && !run.Host.IsInBackground)
            _hands.Act(_sight);
        if (frame % FramesBetweenLooks == 0 && _sight.Level is { } level)
            _luck.Meddle(level.View);

        run.Frame(_luck.IsWaitingForClock ? FrameTime.LongestFrame : random.Between(_frameTime.Min, _frameTime.Max));
        Inspector.CheckFrame(_sight.Level);
        if (frame % FramesBetweenPictures == 0)
            Inspector.CheckPicture();
    }

    private void Look()
    {
        _sight = new Sight(run.Host);
        Inspector.Check(_sight);
        coverage.Note(_sight);
    }

    /// <summary>From outside the game, the window is minimised or comes back, and the wall clock is set.</summary>
    private void Disturb()
    {
        var host = run.Host;
        if (random.Chance(host.IsInBackground ? 0.2 : 0.002))
        {
            host.IsInBackground = !host.IsInBackground;
            if (host.IsInBackground)
                coverage.Count("minimised");
        }

        if (random.Chance(0.0005))
            run.Clock.Now += TimeSpan.FromHours(random.Between(-3, 12));
    }
}
