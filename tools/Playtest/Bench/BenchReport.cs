/*
 * Add prints a line per figure and keeps the running count of misses from which Finish makes its
 * summary and exit code, so Finish comes last.
 */
namespace Playtest;

/// <summary>Prints figures as they come, and counts those that miss their targets.</summary>
internal sealed class BenchReport
{
    private int _misses;

    public void Add(params IEnumerable<Figure> figures)
    {
        foreach (var (name, value, unit, target, basis) in figures)
        {
            var verdict = target is null ? "" : target.IsMetBy(value) ? "ok" : "MISS";
            // A figure without a target compares as null, not false, and adds nothing. A NaN value
            // meets no limit and counts as a miss.
            _misses += target?.IsMetBy(value) == false ? 1 : 0;
            Console.WriteLine(
                FormattableString.Invariant($"{name,-46}{value,9:0.##} {unit,-8}{target,-15}{verdict,-6}")
                + FormattableString.Invariant(basis));
        }
    }

    /// <returns>The exit code.</returns>
    public int Finish()
    {
        Console.WriteLine(_misses == 0 ? "Every target is met." : $"Targets missed: {_misses}.");
        return _misses == 0 ? 0 : 1;
    }
}
