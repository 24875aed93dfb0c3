using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Baker;

/// <summary>Sorts the drawn pictures onto their pages, and writes the pages and <c>atlas.json</c>.</summary>
/// <remarks>
/// The art of the levels is laid out in blocks: one for what every level draws (hero, bombs, fire, pick-ups,
/// effects), and one for each tile set, shore and monster. Each block has a home page, which the screens draw from.
/// Each world has a page of its own, which holds a copy of the blocks that its levels show, so that a level draws
/// from that one page, and the pages of the other worlds need not be in memory.
/// </remarks>
internal static class AtlasWriter
{
    private const string ScreenGroup = "ui";
    private const string CommonBlock = "common";
    private const int WhiteSize = 8;

    /// <param name="sources">The drawn pictures.</param>
    /// <param name="worlds">For each world, the names of the pictures and rigs that its levels show.</param>
    /// <param name="firstWorld">The world of the first level, which the title shows too.</param>
    /// <param name="cache">Where composed pages are kept between bakes.</param>
    /// <param name="output">Where the pages and the index go.</param>
    /// <returns>The names of all sprites.</returns>
    public static IReadOnlySet<string> Write(
        IReadOnlyList<BakedSource> sources,
        IReadOnlyDictionary<string, SortedSet<string>> worlds,
        string? firstWorld,
        BakeCache cache,
        OutputFolder output)
    {
        var white = White();
        List<BakedSource> all = [new(white.Name, white.Name, white.Name, Picture.Serialize([white])), .. sources];
        HashSet<string> names = [];
        var pictures = all.SelectMany(source => Picture.Deserialize(source.Bytes).Select(picture =>
            names.Add(picture.Name)
                ? (Source: source, Picture: picture)
                : throw new SourceException(source.Path, $"There is another sprite named '{picture.Name}'."))).ToList();

        var writer = new Pages(cache, output);
        foreach (var group in pictures.Where(entry => BlockOf(entry.Picture.Name) is null)
                     .GroupBy(entry => GroupOf(entry.Picture.Name)))
        {
            var keys = group.Select(entry => entry.Source.Key).Distinct().ToList();
            foreach (var (index, page) in AtlasPacker.Pack(group.Select(entry => entry.Picture)).Index())
                writer.AddPictures($"pages/{group.Key}-{index}.page", keys, page, group.Key is ScreenGroup);
        }

        var blocks = pictures.Where(entry => BlockOf(entry.Picture.Name) is not null)
            .GroupBy(entry => BlockOf(entry.Picture.Name)!)
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(Block.Of)
            .ToDictionary(block => block.Name);
        foreach (var home in blocks.Values.GroupBy(block => HomeOf(block.Name)))
        {
            foreach (var (index, page) in AtlasPacker.Pack(home.Select(block => block.Picture), padding: 0).Index())
                writer.AddBlocks($"pages/{home.Key}-{index}.page", page, blocks, world: null);
        }

        // Room for the outfit that the player wears, whichever it is; the renderer copies it in.
        var slots = blocks.Values.Where(block => SlotOf(block.Name) is not null)
            .GroupBy(block => SlotOf(block.Name)!)
            .Select(group => new Picture(
                group.Key, Vector2.Zero, Vector2.Zero, null,
                new Raster(group.Max(block => block.Layout.Width), group.Max(block => block.Layout.Height))))
            .ToList();
        var worldArt = worlds.ToDictionary(world => world.Key, world => world.Value.Select(BlockOf).OfType<string>()
            .Append(CommonBlock).Distinct().Where(name => blocks.ContainsKey(name) && SlotOf(name) is null)
            .Select(name => blocks[name].Picture).Concat(slots).ToList());

        // All of one size, so that the next world's page can take over the texture of the last one. Nothing packs
        // them again, so they may take any shape.
        var laidOut = worldArt.Count == 0
            ? []
            : AtlasPacker.PackAlike([.. worldArt.Values], padding: 0, double.PositiveInfinity)
              ?? throw TooMuchArt(worldArt);
        var worldPages = worldArt.Keys.Zip(laidOut).ToDictionary(pair => pair.First, pair => pair.Second);
        var (width, height) = worldPages.Count == 0
            ? (0, 0)
            : (worldPages.Values.Max(page => page.Width), worldPages.Values.Max(page => page.Height));
        foreach (var (world, page) in worldPages)
            writer.AddBlocks($"pages/world-{world}-0.page", page with { Width = width, Height = height }, blocks, world);

        writer.Finish(firstWorld);
        return names;
    }

    private static SourceException TooMuchArt(Dictionary<string, List<Picture>> worlds)
    {
        var world = worlds.FirstOrDefault(world => AtlasPacker.PackAlike([world.Value], padding: 0) is null).Key;
        return world is null
            ? new SourceException("worlds", "No one size of page holds the art of every world.")
            : new SourceException($"world {world}", "Its levels show more art than one page holds.");
    }

    // A large picture that few screens show gets a page of its own, which is in memory only while it is needed.
    private static string GroupOf(string name) => name.Split('/') switch
    {
        ["ui", "glow" or "sunburst"] => "ui-light",
        ["ui", var part and ("menu" or "shop" or "theme-banner" or "wheel"), ..] => $"ui-{part}",
        ["white"] or ["ui" or "icons", _, ..] => ScreenGroup,
        [var kind, var theme, ..] => $"{kind}-{theme}",
        _ => throw new ArgumentException($"'{name}' belongs to a block", nameof(name)),
    };

    /// <summary>The block of a picture of the levels, or null for one that the screens alone show.</summary>
    private static string? BlockOf(string name) => name.Split('/') switch
    {
        ["white"] or ["ui" or "icons" or "backgrounds" or "bosses", ..] => null,

        // The stars that circle any dazed monster.
        ["monsters", "dizzy", ..] => CommonBlock,
        [var kind and ("tiles" or "shores" or "monsters"), var part, ..] => $"{kind}/{part}",
        ["hero", var outfit and not "shared", ..] => $"hero/{outfit}",
        ["bombs" or "fire", var skin and not "fuse", ..] => $"bombs/{skin}",
        _ => CommonBlock,
    };

    /// <summary>
    /// The page that the screens draw a block from: one of its own, which is small, so that making its texture takes
    /// little of a frame, and that a screen that shows a few of a world's pictures holds little more than those.
    /// </summary>
    private static string HomeOf(string block) => block.Replace('/', '-');

    /// <summary>The slot of a world's page that the block can fill, if it is one of the outfits.</summary>
    private static string? SlotOf(string block) => block.Split('/')[0] switch
    {
        "hero" => "hero",
        "bombs" => "bombs",
        _ => null,
    };

    /// <summary>The sprite that plain rectangles are drawn with.</summary>
    private static Picture White()
    {
        var raster = new Raster(WhiteSize, WhiteSize);
        raster.Bytes.Fill(byte.MaxValue);
        return new Picture("white", new Vector2(WhiteSize), new Vector2(WhiteSize) / 2, null, raster);
    }

    /// <summary>Pictures packed together, which a page holds whole; as a picture itself, so that pages pack them.</summary>
    private sealed record Block(string Name, PageLayout Layout, Picture Picture, IReadOnlyList<string> Keys)
    {
        /// <summary>Where its home page holds it, once that is written.</summary>
        public (int Page, SKPointI Place) Home { get; set; }

        public static Block Of(IGrouping<string, (BakedSource Source, Picture Picture)> group)
        {
            var layouts = AtlasPacker.Pack(group.Select(entry => entry.Picture));
            if (layouts.Count > 1)
                throw new SourceException(group.First().Source.Path, $"'{group.Key}' is too large for one page.");

            var layout = layouts[0];
            var picture = new Picture(group.Key, Vector2.Zero, Vector2.Zero, null, layout.Compose());
            return new Block(group.Key, layout, picture, [.. group.Select(entry => entry.Source.Key).Distinct()]);
        }
    }

    /// <summary>The pages written so far, and the index of them.</summary>
    private sealed class Pages(BakeCache cache, OutputFolder output)
    {
        private readonly JsonArray _pages = [];
        private readonly JsonObject _sprites = [];

        private JsonObject Add(string file, IEnumerable<string> keys, PageLayout page, bool shared)
        {
            var key = BakeCache.KeyOf(keys.Append(file));
            output.Write(file, cache.GetOrBake(key, () => page.Compose().Compress()));
            var entry = new JsonObject
            {
                ["file"] = file,
                ["width"] = page.Width,
                ["height"] = page.Height,
                ["shared"] = shared,
            };
            _pages.Add(entry);
            return entry;
        }

        /// <summary>
        /// Adds a page of blocks: the home page of each, where its sprites are described, or the page of a world,
        /// which holds copies, recorded in the index as the areas of the home pages that it repeats.
        /// </summary>
        public void AddBlocks(string file, PageLayout page, Dictionary<string, Block> blocks, string? world)
        {
            var isHome = world is null;
            JsonArray copies = [];
            JsonArray slots = [];
            foreach (var placement in page.Pictures)
            {
                if (!blocks.TryGetValue(placement.Picture.Name, out var block))
                {
                    slots.Add(new JsonObject
                    {
                        ["fills"] = placement.Picture.Name,
                        ["x"] = placement.Place.X,
                        ["y"] = placement.Place.Y,
                        ["w"] = placement.Picture.Raster.Width,
                        ["h"] = placement.Picture.Raster.Height,
                    });
                    continue;
                }

                if (isHome)
                {
                    block.Home = (_pages.Count, placement.Place);
                    foreach (var sprite in block.Layout.Pictures)
                        _sprites[sprite.Picture.Name] = Describe(sprite, _pages.Count, placement.Place);
                    continue;
                }

                copies.Add(new JsonObject
                {
                    ["page"] = block.Home.Page,
                    ["x"] = block.Home.Place.X,
                    ["y"] = block.Home.Place.Y,
                    ["w"] = block.Layout.Width,
                    ["h"] = block.Layout.Height,
                    ["toX"] = placement.Place.X,
                    ["toY"] = placement.Place.Y,
                });
            }

            var keys = page.Pictures.SelectMany(placement => blocks.TryGetValue(placement.Picture.Name, out var block)
                ? block.Keys.Prepend(block.Name)
                : [$"{placement.Picture.Name} {placement.Picture.Raster.Width}x{placement.Picture.Raster.Height}"]);
            var entry = Add(file, keys, page, shared: false);
            if (world is not null)
                entry["world"] = world;
            if (copies.Count > 0)
                entry["copies"] = copies;
            if (slots.Count > 0)
                entry["slots"] = slots;
            if (isHome && page.Pictures is [var only] && blocks.TryGetValue(only.Picture.Name, out var outfit)
                && SlotOf(outfit.Name) is { } slot)
                entry["fills"] = slot;
        }

        public void Finish(string? firstWorld)
        {
            var atlas = new JsonObject { ["pages"] = _pages, ["sprites"] = _sprites };
            if (firstWorld is not null)
                atlas["firstWorld"] = firstWorld;
            output.Write(Atlas.FileName, JsonSerializer.SerializeToUtf8Bytes(atlas));
        }

        public void AddPictures(string file, IEnumerable<string> keys, PageLayout page, bool shared)
        {
            foreach (var placement in page.Pictures)
                _sprites[placement.Picture.Name] = Describe(placement, _pages.Count, default);
            Add(file, keys, page, shared);
        }

        private static JsonObject Describe(PackedPicture placement, int page, SKPointI offset)
        {
            var (_, size, pivot, slice, raster) = placement.Picture;
            var entry = new JsonObject
            {
                ["page"] = page,
                ["x"] = offset.X + placement.Place.X,
                ["y"] = offset.Y + placement.Place.Y,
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
}
