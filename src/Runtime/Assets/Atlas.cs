using System.Text.Json;

namespace Orvane.Runtime;

/// <summary>The baker's index of every sprite and of the pages that hold them.</summary>
public sealed class Atlas
{
    public const string FileName = "atlas.json";

    private Atlas(List<AtlasPage> pages, Dictionary<string, Sprite> sprites, string? firstWorld) =>
        (Pages, Sprites, FirstWorld) = (pages, sprites, firstWorld);

    public IReadOnlyList<AtlasPage> Pages { get; }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    /// <summary>
    /// The world of the first level, as its map names it; null for an atlas without levels. The title shows it, and
    /// draws its figures from that world's page.
    /// </summary>
    public string? FirstWorld { get; }

    public static Atlas Parse(string json) => JsonElements.Read(FileName, json, root =>
    {
        var pages = new List<AtlasPage>();
        foreach (var page in root.Items("pages"))
            pages.Add(ReadPage(pages.Count, page));

        var sprites = new Dictionary<string, Sprite>();
        foreach (var member in root.Members("sprites"))
            sprites.Add(member.Name, ReadSprite(member.Name, member.Value, pages));

        return new Atlas(pages, sprites, root.OptionalText("firstWorld"));
    });

    private static AtlasPage ReadPage(int index, JsonElement json) =>
        new(index, json.Text("file"), (int)json.Number("width"), (int)json.Number("height"))
        {
            IsShared = json.TryGetProperty("shared", out var shared) && shared.ValueKind == JsonValueKind.True,
            Copies = [.. json.Items("copies").Select(copy => new PageCopy(
                Earlier(index, (int)copy.Number("page")), AreaOf(copy), new Vector2(copy.Number("toX"), copy.Number("toY"))))],
            Slots = [.. json.Items("slots").Select(slot => new PageSlot(slot.Text("fills"), AreaOf(slot)))],
            Fills = json.OptionalText("fills"),
            World = json.OptionalText("world"),
        };

    private static Rect AreaOf(JsonElement json) =>
        new(json.Number("x"), json.Number("y"), json.Number("w"), json.Number("h"));

    // A copy of a page that is not there yet, or of itself, would draw nothing or run in a circle.
    private static int Earlier(int index, int page) => page >= 0 && page < index
        ? page
        : throw new FormatException($"page {index} copies page {page}, which is not one before it");

    private static Sprite ReadSprite(string name, JsonElement json, List<AtlasPage> pages) => new(
        name,
        pages[(int)json.Number("page")],
        AreaOf(json),
        new Vector2(json.Number("width"), json.Number("height")),
        new Vector2(json.Number("pivotX"), json.Number("pivotY")),
        json.TryGetProperty("slice", out var slice) && slice.ValueKind == JsonValueKind.Array
            ? new Borders(slice[0].GetSingle(), slice[1].GetSingle(), slice[2].GetSingle(), slice[3].GetSingle())
            : default);
}
