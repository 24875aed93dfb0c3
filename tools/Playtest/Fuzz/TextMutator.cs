namespace Playtest;

/// <summary>Damages a text without regard to its format, as a failing disk or a slip in an editor would.</summary>
internal static class TextMutator
{
    private static readonly string[] Junk =
        ["\0", "\"", "\\", "\\ud800", ",", "{", "]", "<", "&", "-", "9", "99999999999", "e99", "\uFFFD", "null", " "];

    public static string Mutate(string text, Random random)
    {
        var from = random.Next(text.Length + 1);
        var to = Math.Min(text.Length, from + random.Pick([1, 1, 4, 40]));
        return random.Next(12) switch
        {
            0 => random.Pick(["", new string('\0', text.Length), new string('[', 5000), text + text]),
            < 3 => text[..from],
            < 6 => text[..from] + text[to..],
            < 8 => text[..to] + text[from..],
            < 10 => text[..from] + random.Pick(Junk) + text[to..],
            _ => text.Insert(from, random.Pick(Junk)),
        };
    }
}
