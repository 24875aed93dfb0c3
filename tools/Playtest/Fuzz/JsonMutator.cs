/*
 * Parses the text, picks one value at any depth, and removes, renames, repeats or replaces it
 * before writing the tree out again. NodesUnder supplies the candidates, and the drawn number
 * together with the kind of parent selects the change.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Changes one value of a JSON text, which stays well formed.</summary>
internal static class JsonMutator
{
    private static readonly string[] Numbers =
    [
        "0", "1", "-1", "7", "61", "0.5", "1e-30", "-1000", "100000", "2147483647", "2147483600", "-2147483648",
        "4294967296", "1e30", "1e39", "1e999",
    ];

    private static readonly string[] Others =
        ["null", "null", "true", "\"\"", "\" \"", "\"x\"", "\"7\"", "\"../x\"", "[]", "[null]", "{}", "{\"x\":null}"];

    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    public static string Mutate(string json, Random random)
    {
        // In an array of its own, the root can be replaced like any other value.
        var holder = new JsonArray(JsonNode.Parse(json, documentOptions: Options));
        // Listed before the tree is changed. JSON nulls are null references here, so they are
        // never picked.
        var nodes = NodesUnder(holder).ToList();
        var node = random.Pick(nodes);
        // Of ten draws, 0 removes, 1 renames or repeats, 2 and 3 copy a value of the same kind,
        // and 4 to 9 put in a value from the tables.
        switch (random.Next(10), node.Parent)
        {
            case (0, JsonObject owner):
                owner.Remove(node.GetPropertyName());
                break;
            case (1, JsonObject owner):
                var keys = nodes.Where(other => other.Parent is JsonObject).Select(other => other.GetPropertyName());
                var key = random.Pick([.. keys, "", "99", "-1"]);
                // A node can have only one parent, so it must be detached before it is assigned
                // again. If the new key is already taken, that member's value is replaced.
                owner.Remove(node.GetPropertyName());
                owner[key] = node;
                break;
            case (0, JsonArray list):
                list.Remove(node);
                break;
            case (1, JsonArray list):
                list.Add(node.DeepClone());
                break;
            case (2 or 3, _):
                // The node itself is in this list, so the list is never empty, and the change may
                // leave the text as it was.
                var alike = nodes.FindAll(other => other.GetValueKind() == node.GetValueKind());
                node.ReplaceWith(random.Pick(alike).DeepClone());
                break;
            default:
                var staysNumber = random.Chance(node.GetValueKind() == JsonValueKind.Number ? 0.8 : 0.1);
                // Parsed from text instead of made from a double, so that a number such as 1e999
                // is written out as it stands.
                node.ReplaceWith(JsonNode.Parse(random.Pick(staysNumber ? Numbers : Others)));
                break;
        }

        // Cuts off the brackets of the holder: [{"a":1}] becomes {"a":1}.
        return holder.ToJsonString()[1..^1];
    }

    /// <summary>
    /// Yields each child before its own descendants, but not the node that was passed in.
    /// </summary>
    private static IEnumerable<JsonNode> NodesUnder(JsonNode node) => (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray items => items,
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => NodesUnder(child).Prepend(child));
}
