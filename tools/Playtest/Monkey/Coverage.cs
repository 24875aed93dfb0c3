/*
 * Tallies places, events, presses and ended levels for a closing report. Note takes each look at
 * the game and sets the current place, under which the presses that follow are counted. Those
 * press counts feed back into the choice of the next control, so Note has to come before the
 * presses of a look. Print only reads the tallies.
 */
namespace Playtest;

/// <summary>Where the monkey has been and what it has pressed, over all its runs.</summary>
internal sealed class Coverage
{
    private readonly SortedDictionary<string, int> _places = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> _events = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Place, string Control), int> _presses = [];
    private readonly HashSet<int> _levels = [];
    private string _place = "";
    private (LevelScene?, LevelView.State?) _play;

    public void Count(string name) => _events[name] = _events.GetValueOrDefault(name) + 1;

    /// <summary>
    /// Zero for a control not yet pressed here. Controls of the same name in one place share a
    /// count.
    /// </summary>
    public int PressesOf(Widget control) => _presses.GetValueOrDefault((_place, control.Name));

    public void CountPress(Widget control) => _presses[(_place, control.Name)] = PressesOf(control) + 1;

    public void Note(Sight sight)
    {
        // Counts arrivals, not looks. The index is assigned before the right side is evaluated, so
        // the old count read is that of the new place.
        if (sight.Place != _place)
            _places[_place = sight.Place] = _places.GetValueOrDefault(_place) + 1;

        // An ended level stays in view over many looks; comparing scene and state with the last
        // look counts its ending once.
        var play = (sight.Level, sight.Level?.View.CurrentState);
        if (play == _play)
            return;
        _play = play;
        if (play is ({ } level, var state and (LevelView.State.Completed or LevelView.State.Failed)))
        {
            var outcome = state == LevelView.State.Completed ? "won"
                : level.View.RemainingTime > 0 ? "lost"
                : "timed out";
            Count($"{(level.View.HasBosses ? "boss levels" : "levels")} {outcome}");
            _levels.Add(level.Level);
        }
    }

    public void Print()
    {
        // A dialog is missed unless its type name was noted as a place.
        var missed = GameDialogs.Templates.Select(dialog => dialog.Type.Name).Except(_places.Keys).ToList();
        Console.WriteLine($"  visited: {List(_places)}");
        Console.WriteLine($"  dialogs missed: {(missed.Count > 0 ? string.Join(", ", missed) : "none")}");
        Console.WriteLine($"  {List(_events)}");
        Console.WriteLine($"  {_levels.Count} different levels ended, {_presses.Count} different controls pressed");
    }

    private static string List(SortedDictionary<string, int> counts) =>
        string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"));
}
