using System.Xml;
using System.Xml.Linq;

namespace Baker;

/// <summary>
/// What the levels of each world show, read from the levels and their tileset: the pictures of the tiles that they
/// paint, the monsters that their markers place, and the world's shore.
/// </summary>
internal static class WorldArt
{
    private const string Tileset = "levels/tiles.tsx";
    private const string MarkerFolder = "tiles/markers/";

    // Tiled keeps a tile's mirroring in the top bits of its number.
    private const uint TileBits = 0x1FFFFFFF;

    /// <returns>
    /// For each world, by its background's name, the names of the pictures and of the rigs it shows; and the world of
    /// the first level, which the title shows too.
    /// </returns>
    public static (SortedDictionary<string, SortedSet<string>> Shown, string? First) Read(string content)
    {
        var levels = Path.Combine(content, "levels");
        SortedDictionary<string, SortedSet<string>> worlds = new(StringComparer.Ordinal);
        string? first = null;
        if (!File.Exists(Path.Combine(content, Tileset)))
            return (worlds, first);

        var (pictures, types) = TilePictures(content);
        var monsters = SourceFolder.Art(content).Names()
            .Where(name => name.StartsWith("monsters/", StringComparison.Ordinal))
            .Select(name => name["monsters/".Length..])
            .ToList();
        foreach (var file in SourceFolder.FilesUnder(levels).Where(file => file.EndsWith(".tmx", StringComparison.Ordinal)))
        {
            var path = Path.Combine(levels, file);
            var map = Load(path);
            var theme = Properties(map).FirstOrDefault(property => property.Name == "background").Value;
            if (theme is null)
                continue;

            // The maps are named by stage and level, so the first in order is the first level.
            first ??= theme;
            var shown = worlds.TryGetValue(theme, out var known) ? known : worlds[theme] = new(StringComparer.Ordinal);
            shown.Add($"shores/{theme}");
            foreach (var (name, value) in Properties(map))
            {
                if (name == "blocks")
                    shown.UnionWith(Kinds(value).Select(kind => types.GetValueOrDefault(kind)).OfType<string>());
                else if (name == "monsters")
                    shown.UnionWith(Kinds(value).SelectMany(kind => RigsOf(kind, monsters)));
            }

            var firstTile = (uint?)map.Element("tileset")?.Attribute("firstgid") ?? 1;
            foreach (var data in map.Elements("layer").Select(layer => layer.Element("data")?.Value ?? ""))
            {
                foreach (var cell in data.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                {
                    var tile = (uint.TryParse(cell, out var number) ? number : throw new SourceException(
                        path, $"'{cell}' is not a tile number")) & TileBits;
                    if (tile >= firstTile && pictures.TryGetValue(tile - firstTile, out var picture))
                        shown.Add(picture.StartsWith(MarkerFolder, StringComparison.Ordinal)
                            ? $"monsters/{picture[MarkerFolder.Length..]}"
                            : picture);
                }
            }
        }

        return (worlds, first);
    }

    private static IEnumerable<(string Name, string Value)> Properties(XElement map) =>
        map.Element("properties")?.Elements("property")
            .Select(property => ((string?)property.Attribute("name") ?? "", (string?)property.Attribute("value") ?? ""))
        ?? [];

    /// <summary>The names in a list such as <c>Bat:2, Bee:1</c>.</summary>
    private static IEnumerable<string> Kinds(string list) => list
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(pair => pair.Split(':')[0].Trim());

    /// <summary>
    /// The rig of a kind of monster, as the levels name it: the one whose name, less its dashes, is the kind's or ends
    /// in it. A kind that matches none could be any of them.
    /// </summary>
    private static IEnumerable<string> RigsOf(string kind, List<string> rigs)
    {
        var plain = Plain(kind);
        var found = rigs.Where(rig => Plain(rig) == plain).ToList();
        if (found.Count == 0)
            found = rigs.Where(rig => Plain(rig).EndsWith(plain, StringComparison.Ordinal)).ToList();
        return (found.Count == 1 ? found : rigs).Select(rig => $"monsters/{rig}");

        static string Plain(string name) => new([.. name.Where(char.IsLetterOrDigit).Select(char.ToLowerInvariant)]);
    }

    /// <summary>The picture of each tile of the tileset, by its number there and by its type.</summary>
    private static (Dictionary<uint, string> Numbers, Dictionary<string, string> Types) TilePictures(string content)
    {
        var path = Path.Combine(content, Tileset);
        var art = Path.GetFullPath(Path.Combine(content, "art"));
        Dictionary<uint, string> pictures = [];
        Dictionary<string, string> types = [];
        foreach (var tile in Load(path).Elements("tile"))
        {
            if ((string?)tile.Element("image")?.Attribute("source") is not { } source
                || !uint.TryParse((string?)tile.Attribute("id"), out var id))
                continue;

            var file = Path.GetRelativePath(art, Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, source)));
            pictures[id] = Path.ChangeExtension(file, null).Replace('\\', '/');
            if ((string?)tile.Attribute("type") is { } type)
                types[type] = pictures[id];
        }

        return (pictures, types);
    }

    private static XElement Load(string path)
    {
        try
        {
            return XDocument.Load(path).Root ?? throw new SourceException(path, "is empty");
        }
        catch (XmlException e)
        {
            throw new SourceException(path, e.Message, e.LineNumber);
        }
    }
}
