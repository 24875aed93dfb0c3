/*
 * Prints a row as soon as a level's result is added and keeps the result, so that Summarise,
 * called after the last Add, can group them all by stage.
 */
using static System.FormattableString;

namespace Playtest;

/// <summary>Prints a row for each level as it ends, and then one for each stage.</summary>
internal sealed class CampaignTable(TextWriter output)
{
    private readonly List<LevelResult> _results = [];

    public void Add(LevelResult result)
    {
        // The list is still empty only on the first call, so the heading is printed once, and only
        // if a level was played.
        if (_results.Count == 0)
            output.WriteLine("level  time used of allowed  hearts lost  handed");
        _results.Add(result);
        output.WriteLine(
            Invariant($"{result.Name,-5}  {result.TimeUsed,6:0} of {result.TimeAllowed,3:0} s {result.TimeShare,4:0%}")
            + Invariant($"  {result.HeartsLost,11}  {result.HeartsHanded,6}{(result.IsWon ? "" : "  NOT WON")}"));
    }

    public void Summarise()
    {
        output.WriteLine();
        output.WriteLine("stage  mean time  most of a level's time  hearts lost  handed");
        // Groups come in the order in which their first level was added, so no sorting is needed.
        foreach (var stage in _results.GroupBy(result => result.Stage))
        {
            // The share is that of the stage's tightest level, not a mean: shares of 40% and 90%
            // print as 90%.
            var (time, share) = (stage.Average(level => level.TimeUsed), stage.Max(level => level.TimeShare));
            var (lost, handed) = (stage.Sum(level => level.HeartsLost), stage.Sum(level => level.HeartsHanded));
            output.WriteLine(Invariant($"{stage.Key,-5}  {time,7:0} s  {share,22:0%}  {lost,11}  {handed,6}"));
        }
    }
}
