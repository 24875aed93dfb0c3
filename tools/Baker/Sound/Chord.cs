namespace Baker;

/// <summary>A harmony: the pitch class of its root, and its tones in semitones above that.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int Octave = 12;

    public static Chord? Parse(string symbol)
    {
        if (symbol is not [>= 'A' and <= 'G', ..])
            return null;

        var (root, rest) = ReadLetter(symbol);
        int[]? intervals = rest switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => null,
        };
        return intervals is null ? null : new Chord(root, intervals);
    }

    /// <summary>Reads a pitch such as <c>c4</c>, <c>f#5</c> or <c>bb2</c>.</summary>
    public static int? ParsePitch(string word) =>
        word is [>= 'a' and <= 'g', ..] && ReadLetter(word) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + (octave - '0' + 1) * Octave
            : null;

    /// <summary>Every tone within the octave from a pitch, so that a change of chord moves each by little.</summary>
    public int[] Voicing(int from) => [.. Intervals.Select(interval => AtOrAbove(Root + interval, from))];

    /// <summary>A degree above the first root from a pitch. A triad's seventh is its octave.</summary>
    public int? Degree(string degree, int from) => AtOrAbove(Root, from) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" when Intervals.Length > 3 => Intervals[3],
        "7" or "8" => Octave,
        "10" => Octave + Intervals[1],
        "12" => Octave + Intervals[2],
        _ => null,
    };

    private static int AtOrAbove(int pitchClass, int from) => from + ((pitchClass - from) % Octave + Octave) % Octave;

    private static (int Semitone, string Tail) ReadLetter(string word)
    {
        var natural = "c d ef g a b".IndexOf(char.ToLowerInvariant(word[0]));
        return word[1..] switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }
}
