using System.Diagnostics.CodeAnalysis;

namespace App;

/// <summary>The checks that the configuration files share. A refusal names the file and the entry.</summary>
internal readonly struct ConfigChecks(string file)
{
    public void Require([DoesNotReturnIf(false)] bool condition, string entry, string problem)
    {
        if (!condition)
            throw new ContentException(file, $"\"{entry}\" {problem}");
    }

    /// <summary>Files entries by id, refusing a blank or repeated id and the lack of one that the game uses.</summary>
    public Dictionary<string, T> Index<T>(T[] entries, Func<T, string> getId, IEnumerable<string> requiredIds)
    {
        var byId = new Dictionary<string, T>();
        foreach (var entry in entries)
        {
            var id = entry is null ? "" : getId(entry);
            Require(!string.IsNullOrWhiteSpace(id), $"entry {byId.Count + 1}", "has no id");
            Require(byId.TryAdd(id, entry), id, "is listed twice");
        }

        foreach (var id in requiredIds)
            Require(byId.ContainsKey(id), id, "is missing");
        return byId;
    }

    /// <summary>The values of a class of id constants.</summary>
    public static IEnumerable<string> IdsOf(Type constants) =>
        constants.GetFields().Select(field => field.GetRawConstantValue()).OfType<string>();
}
