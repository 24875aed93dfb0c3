using System.Text.Json;

namespace Orvane.Runtime;

/// <summary>Hand reading of the JSON formats that have no fixed shape or are needed before the first frame.</summary>
internal static class JsonElements
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Runs <paramref name="read"/> over a file's text, blaming the file for whatever does not fit.</summary>
    public static T Read<T>(string file, string json, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Options);
            return read(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException
                                      or IndexOutOfRangeException or ArgumentException)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    public static float Number(this JsonElement json, string name, float fallback = 0) =>
        json.TryGetProperty(name, out var value) ? value.GetSingle() : fallback;

    public static bool Flag(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) && value.GetBoolean();

    public static string? OptionalText(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? value.GetString() : null;

    public static string Text(this JsonElement json, string name) =>
        json.OptionalText(name) ?? throw new FormatException($"an entry has no \"{name}\"");

    public static string Text(this JsonElement json) => json.GetString() ?? throw new FormatException("a text is null");

    public static IEnumerable<JsonElement> Items(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? value.EnumerateArray() : [];

    public static IEnumerable<JsonProperty> Members(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? value.EnumerateObject() : [];

    /// <summary>Refuses members outside <paramref name="names"/>, so that a misspelt one is not ignored.</summary>
    public static void AllowOnly(this JsonElement json, params ReadOnlySpan<string> names)
    {
        foreach (var member in json.EnumerateObject())
        {
            if (!names.Contains(member.Name))
                throw new FormatException($"unknown member \"{member.Name}\"");
        }
    }
}
