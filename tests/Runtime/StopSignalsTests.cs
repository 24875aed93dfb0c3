/*
 * Checks how a loop in a process of its own ends on HUP, INT and TERM, judged by the lines it
 * prints and its exit code. A test starts a Target, which returns only once the process has
 * printed "ready", then sends signals through the `kill` program, and reads lines and the exit
 * code back. Reading a line has no time limit, while waiting for the exit has one. Disposing of
 * the Target kills whatever is still running, so a failed test leaves no process behind.
 */
using System.Diagnostics;

namespace Tests;

/// <summary>Real signals, sent with <c>kill</c> to a real process whose loop ends as the game's does.</summary>
public class StopSignalsTests
{
    /// <summary>Only a guard against a process that never ends: every run that passes ends far sooner.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Keyed by the names that `kill -s` takes. The expected exit codes come from it: 129 for HUP,
    /// 130 for INT, 143 for TERM.
    /// </summary>
    private static readonly Dictionary<string, int> Numbers = new() { ["HUP"] = 1, ["INT"] = 2, ["TERM"] = 15 };

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void One_signal_asks_the_loop_to_end_and_it_ends_by_itself(string signal)
    {
        using var target = Target.Start("patient");

        target.Send(signal);

        // A tuple is evaluated from left to right, so both lines are read before the exit is
        // waited for.
        Assert.Equal(("asked", "ended", 0), (target.NextLine(), target.NextLine(), target.ExitCode()));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_loop_that_has_heeded_the_signal_ends_by_itself_however_long_it_takes(string signal)
    {
        using var target = Target.Start("slow");

        target.Send(signal);

        Assert.Equal(("asked", "ended", 0), (target.NextLine(), target.NextLine(), target.ExitCode()));
    }

    [Theory]
    [InlineData("TERM", "TERM")]
    [InlineData("INT", "INT")]
    [InlineData("HUP", "TERM")]
    public void A_second_signal_ends_at_once_a_loop_that_no_longer_answers(string first, string second)
    {
        using var target = Target.Start("stuck", "patient");

        target.Send(first);
        // Reading this line first proves that the first signal was handled. Two signals of one
        // kind sent back to back could merge into one while still pending.
        Assert.Equal("asked", target.NextLine());
        target.Send(second);

        // A process killed by a signal exits with 128 and its number.
        Assert.Equal(128 + Numbers[second], target.ExitCode());
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void One_signal_ends_a_loop_that_no_longer_answers_once_its_patience_is_over(string signal)
    {
        using var target = Target.Start("stuck");
        // Taken before the signal is sent, so that the measured time covers the loop's whole wait.
        // It is compared with the patience of StopSignals, not with this class's own guard of 30
        // seconds.
        var sent = Stopwatch.GetTimestamp();

        target.Send(signal);

        Assert.Equal(("asked", 128 + Numbers[signal]), (target.NextLine(), target.ExitCode()));
        Assert.True(Stopwatch.GetElapsedTime(sent) >= StopSignals.Patience, "The loop was not given its time to end");
    }

    [Fact]
    public void The_patience_runs_out_as_the_signal_even_when_the_game_lets_go_of_the_signals_as_it_comes()
    {
        using var target = Target.Start("unheeded");

        target.Send("TERM");

        // Not 134, the code of a crash.
        Assert.Equal(("asked", 128 + Numbers["TERM"]), (target.NextLine(), target.ExitCode()));
    }

    [Fact]
    public void One_signal_ends_a_frame_that_waits_for_good_in_a_call_to_the_system()
    {
        var folder = Directory.CreateTempSubdirectory("cinder-maze-signals");
        try
        {
            // Opening one end of a named pipe normally waits until the other end is opened, which
            // nothing here does.
            var pipe = Path.Combine(folder.FullName, "game.log");
            NotAFiles.Make(NotAFile.NamedPipe, pipe);
            using var target = Target.Start("blocked", pipe);

            target.Send("TERM");

            // The exit comes first here, so that the time limit applies before the read. Null then
            // means that the output ended without an "asked".
            Assert.Equal((128 + Numbers["TERM"], null), (target.ExitCode(), target.NextLine()));
        }
        finally
        {
            // The target is declared inside the try block, so it is killed before its folder is
            // deleted.
            folder.Delete(recursive: true);
        }
    }

    private sealed class Target : IDisposable
    {
        private readonly Process _process;

        private Target(Process process) => _process = process;

        /// <summary>
        /// Starts the loop with the signals' default handling, as a game started from a terminal has it, whatever
        /// the test runner was given.
        /// </summary>
        public static Target Start(params string[] arguments)
        {
            // `env` replaces itself with the program it runs, so the process id stays the same and
            // the signals reach the loop itself.
            var start = new ProcessStartInfo("env") { RedirectStandardOutput = true };
            string[] all =
            [
                "--default-signal=HUP,INT,TERM", Path.Combine(AppContext.BaseDirectory, "CinderMaze.SignalTarget"),
                .. arguments,
            ];
            foreach (var argument in all)
                start.ArgumentList.Add(argument);

            var target = new Target(Process.Start(start)!);
            // A signal sent before this line arrives could still meet the default handling and end
            // the process unasked.
            Assert.Equal("ready", target.NextLine());
            return target;
        }

        /// <summary>
        /// Blocks until a whole line or the end of the output, where it returns null.
        /// </summary>
        public string? NextLine() => _process.StandardOutput.ReadLine();

        public void Send(string signal)
        {
            // Exit code 0 says only that the signal was sent, not that the target has handled it
            // yet.
            using var kill = Process.Start("kill", ["-s", signal, _process.Id.ToString()]);
            kill.WaitForExit();
            Assert.Equal(0, kill.ExitCode);
        }

        public int ExitCode()
        {
            Assert.True(_process.WaitForExit(Patience), $"The loop was still there {Patience} after the signals.");
            return _process.ExitCode;
        }

        public void Dispose()
        {
            // Does nothing to a process that has already ended, so it also fits the tests that saw
            // the exit.
            _process.Kill();
            _process.Dispose();
        }
    }
}
