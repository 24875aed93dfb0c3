using System.Text.Json;
using System.Text.Json.Nodes;

namespace Baker;

/// <summary>Sorts the drawn pictures onto their pages, and writes the pages and <c>atlas.json</c>.</summary>
internal static class AtlasWriter
{
    private const string ScreenGroup = "ui";
    private const string WorldGroup = "world";
    private const int WhiteSize = 8;

    /// <returns>The names of all sprites.</returns>
    public static IReadOnlySet<string> Write(IReadOnlyList<BakedSource> sources, BakeCache cache, OutputFolder output)
    {
        var white = White();
        List<BakedSource> all = [new(white.Name, white.Name, white.Name, Picture.Serialize([white])), .. sources];
        JsonArray pages = [];
        JsonObject sprites = [];
        HashSet<string> names = [];
        foreach (var group in all.GroupBy(source => GroupOf(source.Name)))
        {
            var pictures = group.SelectMany(source => Picture.Deserialize(source.Bytes).Select(picture =>
                names.Add(picture.Name)
                    ? picture
                    : throw new SourceException(source.Path, $"There is another sprite named '{picture.Name}'.")));
            foreach (var (index, page) in AtlasPacker.Pack(pictures).Index())
            {
                var file = $"pages/{group.Key}-{index}.page";
                var key = BakeCache.KeyOf(group.Select(source => source.Key).Append(file));
                output.Write(file, cache.GetOrBake(key, () => page.Compose().Compress()));
                foreach (var placement in page.Pictures)
                    sprites[placement.Picture.Name] = Describe(placement, pages.Count);
                pages.Add(new JsonObject
                {
                    ["file"] = file,
                    ["width"] = page.Width,
                    ["height"] = page.Height,
                    ["shared"] = group.Key is ScreenGroup or WorldGroup,
                });
            }
        }

        var atlas = new JsonObject { ["pages"] = pages, ["sprites"] = sprites };
        output.Write(Atlas.FileName, JsonSerializer.SerializeToUtf8Bytes(atlas));
        return names;
    }

    // A large picture that few screens show gets a page of its own, which is in memory only while it is needed.
    private static string GroupOf(string name) => name.Split('/') switch
    {
        ["ui", "glow" or "sunburst"] => "ui-light",
        ["ui", var part and ("menu" or "shop" or "theme-banner" or "wheel"), ..] => $"ui-{part}",
        ["white"] or ["ui" or "icons", _, ..] => ScreenGroup,
        [var kind and ("backgrounds" or "bosses"), var theme, ..] => $"{kind}-{theme}",
        _ => WorldGroup,
    };

    /// <summary>The sprite that plain rectangles are drawn with.</summary>
    private static Picture White()
    {
        var raster = new Raster(WhiteSize, WhiteSize);
        raster.Bytes.Fill(byte.MaxValue);
        return new Picture("white", new Vector2(WhiteSize), new Vector2(WhiteSize) / 2, null, raster);
    }

    private static JsonObject Describe(PackedPicture placement, int page)
    {
        var (_, size, pivot, slice, raster) = placement.Picture;
        var entry = new JsonObject
        {
            ["page"] = page,
            ["x"] = placement.Place.X,
            ["y"] = placement.Place.Y,
            ["w"] = raster.Width,
            ["h"] = raster.Height,
            ["width"] = size.X,
            ["height"] = size.Y,
            ["pivotX"] = pivot.X,
            ["pivotY"] = pivot.Y,
        };
        if (slice is not null)
            entry["slice"] = JsonSerializer.SerializeToNode(slice);
        return entry;
    }
}
