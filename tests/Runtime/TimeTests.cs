/*
 * Drives delays, tweens, sequences and posted work by running frames of a TestHost by hand, so
 * time passes only as a test asks for it. Flows started in a test resume while those frames run,
 * and what they throw comes out of the call that runs the frames. Most tests stop partway through
 * a tween or a lap, where a wrong start value or an extra call would show.
 */
using System.Collections.Concurrent;

namespace Tests;

public class TimeTests
{
    private readonly TestHost _test = new();

    private FrameTime Time => _test.Host.Time;

    [Fact]
    public void Delays_count_clamped_game_time_which_stands_still_while_held_or_minimised()
    {
        var (game, real) = (Time.Delay(250), Time.RealDelay(1000));

        // One frame of 60 seconds must count as less than one, or the real delay of 1000 ms would
        // be over already.
        _test.Frame(seconds: 60);
        _test.Minimise(seconds: 5);
        Assert.False(game.IsCompleted || real.IsCompleted);

        using (Time.Hold())
            _test.Wait(2);
        Assert.Equal((false, true), (game.IsCompleted, real.IsCompleted));

        // The eighth frame must be the one that completes 250 ms of game time, which also pins how
        // much the long frame counted for.
        _test.Frames(7);
        Assert.False(game.IsCompleted);
        _test.Frame();
        Assert.True(game.IsCompleted);
    }

    [Fact]
    public void A_failure_in_a_flow_that_nobody_awaits_fails_the_test()
    {
        // Runs up to its first await and returns; the exception is thrown later, inside Wait.
        Fail().Forget();

        Assert.Throws<FormatException>(() => _test.Wait(1));

        async Task Fail()
        {
            await Time.Delay(100);
            throw new FormatException();
        }
    }

    [Fact]
    public void A_sequence_plays_in_order_and_a_looping_one_repeats_from_its_first_values()
    {
        var item = _test.Add(new SceneObject());
        var laps = 0;
        // A lap takes 2 seconds: move and turn together for one, then a pause of one, then the
        // call.
        item.Sequence()
            .Then(item.MoveTo(new(10, 0), 1, Ease.Linear))
            .With(item.RotateBy(720, 1, Ease.Linear))
            .Wait(1)
            .Call(() => laps++)
            .Looping();

        _test.Wait(1.5f);
        Assert.Equal((10, 720, 0), (item.Position.X, item.Rotation, laps));

        // Now at 4.5 seconds: two laps and half of the third move. A turn that added to the last
        // lap's end would stand at 1800 rather than 360.
        _test.Wait(3);
        Assert.Equal(2, laps);
        Assert.Equal(5, item.Position.X, 0.01);
        Assert.Equal(360, item.Rotation, 0.5);
    }

    [Fact]
    public void Killing_stops_a_sequence_where_it_stands()
    {
        var item = _test.Add(new SceneObject());
        var called = 0;
        var sequence = item.Sequence().Then(item.FadeTo(0, 1, Ease.Linear)).Call(() => called++);

        _test.Wait(0.5f);
        sequence.Kill();
        // Long enough for the fade to finish and the call to run, had the sequence still been
        // alive.
        _test.Wait(1);

        Assert.Equal(0.5, item.Alpha, 0.01);
        Assert.Equal((0, false), (called, sequence.IsComplete));
    }

    [Fact]
    public void A_held_tween_waits_and_each_restart_plays_it_once_from_its_first_values()
    {
        var item = _test.Add(new SceneObject());
        var move = item.MoveTo(new(10, 0), 1, Ease.Linear).Held();
        _test.Wait(0.5f);
        Assert.Equal(0, item.Position.X);

        // The restarts meet the tween held, twice in mid-run, and finished. The expected positions
        // are 5, 3, 10 and 1; the last shows that it starts from 0 again, not from 10.
        foreach (var seconds in new[] { 0.5f, 0.3f, 2, 0.1f })
        {
            move.Restart();
            _test.Wait(seconds);
            Assert.Equal(Math.Min(10, 10 * seconds), item.Position.X, 0.01);
        }
    }

    [Fact]
    public void A_sequence_whose_call_destroys_its_owner_goes_no_further_also_when_nested()
    {
        var item = _test.Add(new SceneObject());
        item.Sequence()
            .Then(item.Sequence().Call(item.Destroy).Call(() => Assert.Fail("the inner one ran on")))
            .Call(() => Assert.Fail("the outer one ran on"));

        // The second frame would catch a step that was merely put off.
        _test.Frames(2);

        Assert.True(item.IsDestroyed);
    }

    [Fact]
    public void A_timer_that_restarts_itself_runs_again()
    {
        var calls = 0;
        // Declared first because the callback uses it; the callback runs only in later frames,
        // when it is assigned.
        Tween? timer = null;
        timer = _test.Add(new SceneObject()).After(1, () =>
        {
            if (++calls < 3)
                timer!.Restart();
        });

        _test.Wait(2.5f);
        // Calls fall at 1 and 2 seconds. The third, at 3, does not restart the timer, so the count
        // stays at 3.
        Assert.Equal((2, false), (calls, timer.IsComplete));
        _test.Wait(5);
        Assert.Equal((3, true), (calls, timer.IsComplete));
    }

    [Fact]
    public void Work_that_other_threads_post_while_frames_run_comes_back_to_the_frame_loop_once_each()
    {
        const int Threads = 4, PostsEach = 20_000;
        // Read on the test's own thread, since a new thread has no context of its own.
        var frameLoop = SynchronizationContext.Current!;
        var frameThread = Environment.CurrentManagedThreadId;
        var (ran, ranElsewhere, resumedOn) = (0, 0, 0);
        var failures = new ConcurrentQueue<Exception>();
        var finished = new TaskCompletionSource();
        // Started here so that its await captures the frame loop's context before any poster can
        // finish.
        Resume().Forget();

        var posters = Enumerable.Range(0, Threads).Select(_ => new Thread(Post)).ToList();
        posters.ForEach(poster => poster.Start());
        while (posters.Any(poster => poster.IsAlive))
            _test.Frame();
        // Runs what was posted after the last frame in the loop had taken its work.
        _test.Frame();

        Assert.Empty(failures);
        Assert.Equal((Threads * PostsEach, 0, frameThread), (ran, ranElsewhere, resumedOn));

        void Post()
        {
            // An exception that escaped a plain thread would end the whole test process.
            try
            {
                for (var i = 0; i < PostsEach; i++)
                    frameLoop.Post(_ => Count(), null);
                // Each of the four threads gets here, and SetResult would throw from the second
                // on.
                finished.TrySetResult();
            }
            catch (Exception failure)
            {
                failures.Enqueue(failure);
            }
        }

        void Count()
        {
            // Needs no lock while only the frame thread runs it; the total must be exactly 80,000.
            ran++;
            if (Environment.CurrentManagedThreadId != frameThread)
                Interlocked.Increment(ref ranElsewhere);
        }

        // Like a file read that ends on a thread of its own.
        async Task Resume()
        {
            await finished.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }
}
