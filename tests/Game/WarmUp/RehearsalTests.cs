/*
 * Checks the rehearsal, which runs a tour of the game on a thread of its own while the real game
 * shows its title. The real start-up is held until Preparation.Drawn reports that nothing is
 * lacking, and the tests pass it IsWaitOver after each frame, as the window does. Whether the tour
 * succeeds, fails, stops early or hangs, the real game has to reach its first level, and Tell has
 * to report a failure or a delay once on the console.
 */
using App;

namespace Tests;

public class RehearsalTests
{
    private const string Told = "The rehearsal failed";
    private const string ToldLate = "The rehearsal has not got through its start-up";

    /// <summary>
    /// The number is how many failure lines are expected. A tour that simply returns early leaves
    /// none. The last one fails in a forgotten task, so no exception passes through the tour
    /// itself.
    /// </summary>
    public static TheoryData<string, Action<Host>, int> BrokenTours => new()
    {
        { "throws before the services start", _ => throw new InvalidOperationException("No stage"), 1 },
        { "stops before the services start", _ => { }, 0 },
        { "fails in a flow", _ => Task.FromException(new InvalidOperationException("No props")).Forget(), 1 },
    };

    [Fact]
    public void The_whole_tour_runs_through_without_a_failure()
    {
        var (rehearsal, console) = (new Rehearsal(), new RecordingConsole());

        // Join waits for the thread to end, so Tell reports on a finished rehearsal.
        rehearsal.StartOpening().Join();
        rehearsal.Tell(console);

        Assert.True(rehearsal.IsPastStartUp);
        Assert.Empty(console.Lines);
    }

    [Theory]
    [MemberData(nameof(BrokenTours))]
    public void A_rehearsal_that_fails_or_stops_early_leaves_the_real_game_to_start_and_its_fades_to_end(
        string _, Action<Host> tour, int toldLines)
    {
        var rehearsal = new Rehearsal();
        var run = new TestHost();
        run.Host.Preparation.IsAhead = true;
        var game = CinderMazeGame.Start();
        var shownInFrames = new List<long>();
        // Joining inside the handler finishes the rehearsal within the frame that shows the title,
        // which makes the outcome the same on every run.
        game.TitleShown += () =>
        {
            shownInFrames.Add(run.Host.Time.FrameCount);
            rehearsal.StartOpening(tour).Join();
        };

        // As the window does: every frame is drawn whole, but the start-up waits for the rehearsal.
        for (var frame = 0; frame < 6 / TestHost.FrameSeconds; frame++)
        {
            run.Frame();
            rehearsal.Tell(run.Console);
            run.Host.Preparation.Drawn(lackedNothing: rehearsal.IsWaitOver);
        }

        // The title has been drawn by then.
        Assert.Equal([2], shownInFrames);
        Assert.Equal(LevelScene.SceneName, run.Host.Scenes.CurrentName);
        // An active image here would mean that a fade never came to its end.
        Assert.False(TransitionLayer.GetInstance().Object.FindInChildren<Image>(includeInactive: true)!.IsActive);
        Assert.Equal(toldLines, run.Console.Lines.Count(line => line.StartsWith(Told)));
        Assert.DoesNotContain(run.Console.Lines, line => line.StartsWith(ToldLate));
        Assert.Empty(run.Console.Errors);
    }

    [Fact]
    public void A_rehearsal_that_hangs_holds_the_title_only_for_its_patience_on_the_wall_clock()
    {
        // Blocks the tour until the finally block sets it, so the rehearsal cannot end by itself
        // during the checks.
        using var hang = new ManualResetEventSlim();
        var run = new TestHost();
        // The rehearsal gets the test's clock, so its patience can be used up by moving that
        // clock.
        var rehearsal = new Rehearsal(run.Clock);
        run.Host.Preparation.IsAhead = true;
        var game = CinderMazeGame.Start();
        Thread? opening = null;
        game.TitleShown += () => opening = rehearsal.StartOpening(_ => hang.Wait());
        try
        {
            void Frame()
            {
                run.Frame();
                rehearsal.Tell(run.Console);
                run.Host.Preparation.Drawn(lackedNothing: rehearsal.IsWaitOver);
            }

            // Stops half a second short of the patience, when the title still has to be held and
            // no figure may be on view.
            for (var frame = 0; frame < (Rehearsal.Patience.TotalSeconds - 0.5) / TestHost.FrameSeconds; frame++)
                Frame();
            Assert.False(rehearsal.IsWaitOver);
            Assert.Equal(SplashScene.SceneName, run.Host.Scenes.CurrentName);
            Assert.DoesNotContain(run.Host.Scenes.Root.Descendants().OfType<RigView>(), figure => figure.IsActive);

            // A second on the wall clock in which the game moved by one short frame, as when it was held up or
            // minimised: the wait is over all the same, and told.
            run.Clock.Now += TimeSpan.FromSeconds(1);
            Frame();
            Frame();
            Assert.True(rehearsal.IsWaitOver);
            Assert.Single(run.Console.Lines, line => line.StartsWith(ToldLate));

            for (var frame = 0; frame < 6 / TestHost.FrameSeconds; frame++)
                Frame();
            Assert.Equal(LevelScene.SceneName, run.Host.Scenes.CurrentName);
            Assert.False(TransitionLayer.GetInstance().Object.FindInChildren<Image>(includeInactive: true)!.IsActive);
            // Both reports begin with these words, so a single line means that the delay was told
            // once and no failure was added.
            Assert.Single(run.Console.Lines, line => line.StartsWith("The rehearsal"));
            Assert.Empty(run.Console.Errors);
            Assert.False(rehearsal.IsPastStartUp);
        }
        finally
        {
            // Releases the thread even after a failed check, and waits for it before the event is
            // disposed. The thread is null if the title was never shown.
            hang.Set();
            opening?.Join();
        }
    }

    [Fact]
    public void A_failure_of_the_window_s_own_warm_up_is_told_once_with_its_trail()
    {
        var (rehearsal, console) = (new Rehearsal(), new RecordingConsole());

        rehearsal.StartTitle(_ => throw new InvalidOperationException("No ink")).Join();
        rehearsal.Tell(console);
        // The second call must add nothing, as the window calls Tell again and again.
        rehearsal.Tell(console);

        var line = Assert.Single(console.Lines);
        Assert.StartsWith(Told, line);
        Assert.Contains("No ink", line);
        Assert.Contains(" at ", line);
        Assert.False(rehearsal.IsPastStartUp);
    }
}
