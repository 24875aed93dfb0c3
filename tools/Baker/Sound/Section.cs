namespace Baker;

/// <summary>A passage of a score: for each track, and for the chords, the bars that it plays.</summary>
internal sealed class Section(Section? model)
{
    public const string Chords = "chords";

    private readonly Dictionary<string, List<Bar>> _own = [];

    /// <summary>The section's own parts, and those of its model that it does not replace.</summary>
    private Dictionary<string, List<Bar>> Parts =>
        _own.UnionBy(model?.Parts ?? [], part => part.Key).ToDictionary();

    private int Length => Parts.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();

    public void Add(Statement line)
    {
        _own.TryAdd(line.Keyword, []);
        _own[line.Keyword].AddRange(line.Bars().Select(words => new Bar(line, words)));
    }

    /// <summary>A part's bars, repeated to fill the section; null for each bar where there is no such part.</summary>
    public IEnumerable<Bar?> BarsOf(string part)
    {
        var bars = Parts.GetValueOrDefault(part);
        if (bars is not null && Length % bars.Count != 0)
            throw bars[^1].Line.Fault($"The {bars.Count} bars of '{part}' do not fill a section of {Length}.");
        return Enumerable.Range(0, Length).Select(index => bars?[index % bars.Count]);
    }
}

/// <summary>The words of one bar, and the line that they stand on.</summary>
internal sealed record Bar(Statement Line, string[] Words)
{
    public SourceException Fault(string problem) => Line.Fault($"In the bar '{string.Join(' ', Words)}': {problem}");
}
