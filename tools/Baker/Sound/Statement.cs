/*
 * Splits score files into statements and hands out their parts with the checks that readers need.
 * ReadFile yields a statement for each line that holds more than a comment. Callers then read
 * words by position and take options by name; taking removes an option, so RefuseUntakenOptions
 * must come last. Fault ties a problem to the file and line.
 */
using System.Globalization;

namespace Baker;

/// <summary>One line of a score: a keyword, plain words, and <c>name=value</c> options.</summary>
internal sealed class Statement
{
    private readonly string _path;
    private readonly int _line;
    private readonly Dictionary<string, string> _options = [];

    /// <summary>
    /// Needs at least one word, which ReadFile ensures. If an option is given twice, the last value
    /// wins.
    /// </summary>
    private Statement(string path, int line, string[] words)
    {
        (_path, _line, Keyword) = (path, line, words[0]);
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        foreach (var option in words.Select(word => word.Split('=', 2)).Where(halves => halves.Length == 2))
            _options[option[0]] = option[1];
    }

    public string Keyword { get; }

    public string[] Words { get; }

    /// <summary>
    /// A # starts a comment only at the beginning of a word, so c#4 stays whole. Lines are numbered
    /// before the empty ones are dropped, so that faults name the right line.
    /// </summary>
    public static IEnumerable<Statement> ReadFile(string path) => File.ReadLines(path)
        .Select(line => line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
        .Select((words, index) => (Line: index + 1, Words: words.TakeWhile(word => word[0] != '#').ToArray()))
        .Where(entry => entry.Words.Length > 0)
        .Select(entry => new Statement(path, entry.Line, entry.Words));

    /// <summary>The words between bar lines, with <c>%</c> replaced by the bar before it.</summary>
    public IEnumerable<string[]> Bars()
    {
        // Starts afresh on each line, so % cannot reach back to the line before: "a b | % | c"
        // gives a b, a b and c.
        string[]? previous = null;
        foreach (var bar in string.Join(' ', Words).Split('|', StringSplitOptions.TrimEntries))
            yield return previous = bar == "%" ? previous ?? throw Fault("% has no bar to repeat.") : bar.Split(' ');
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault($"'{Keyword}' lacks a value.");

    public T Positive<T>(string word) where T : INumber<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) && number > T.Zero
            ? number
            : throw Fault($"'{word}' is not a positive number.");

    public string? TakeText(string option) => _options.Remove(option, out var value) ? value : null;

    /// <summary>
    /// The limits apply to the text given, not to the fallback. NaN fails both comparisons and is
    /// refused.
    /// </summary>
    public double Take(string option, double fallback, double least = 0, double most = 100) => TakeText(option) switch
    {
        null => fallback,
        var text when double.TryParse(text, CultureInfo.InvariantCulture, out var n) && n >= least && n <= most => n,
        _ => throw Fault($"{option} must be a number from {least} to {most}."),
    };

    public void RefuseUntakenOptions()
    {
        if (_options.Count > 0)
            throw Fault($"'{Keyword}' has no option '{_options.Keys.First()}'.");
    }

    public SourceException Fault(string problem) => new(_path, problem, _line);
}
