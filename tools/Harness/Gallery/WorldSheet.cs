namespace Harness;

/// <summary>
/// The six worlds side by side, in colour and again in greyscale: in a strip of each world's floor, the hard block,
/// the soft block and the floors that its levels paint most, and a pick-up. Whatever a player could take for
/// something else shows as two cells that look alike.
/// </summary>
internal static class WorldSheet
{
    private const int Cells = 4;
    private const string PickUp = "Heart";

    public static Shot Shot { get; } = new("art-worlds", Draw) { RightHalfInGreyscale = true };

    private static void Draw()
    {
        // The right column is the left one again, which the studio turns grey.
        var sheet = new ArtSheet(2, StageLook.All.Count, 1.25f);
        var levels = new LevelCatalog();
        for (var stage = 0; stage < StageLook.All.Count; stage++)
        {
            var painted = levels.Skip(stage * LevelCatalog.LevelsPerStage).Take(LevelCatalog.LevelsPerStage)
                .SelectMany(level => TilesOf(level.TileMap)).ToList();
            var hard = MostPainted(painted, TileGroups.HardBlocks, 1)[0];
            var soft = MostPainted(painted, TileGroups.SoftBlocks, 1)[0];
            var floors = MostPainted(painted, [.. TileGroups.Background.Where(tile => Shores.ThemeOf(tile) is null)], 2);
            Sprite[] shown = [hard, soft, .. floors];
            var caption = $"{StageLook.All[stage].Title}: {string.Join(", ", shown.Select(Name))}";
            sheet.Add(caption, Strip(hard, soft, floors));
            sheet.Add(caption, Strip(hard, soft, floors));
        }
    }

    private static Widget Strip(Sprite hard, Sprite soft, IReadOnlyList<Sprite> floors)
    {
        var strip = new Widget { Size = new Vector2(Cells, 1) * Sprite.UnitsPerCell };
        for (var cell = 0; cell < Cells; cell++)
            strip.Children.Add(new Image(floors[cell % floors.Count]) { Position = Centre(cell) });

        // A block stands on the bottom of its cell and rises over the cell behind.
        foreach (var (block, cell) in new[] { (hard, 0), (soft, 1) })
        {
            var rise = (block.Size.Y - Sprite.UnitsPerCell) / 2;
            strip.Children.Add(new Image(block) { Position = Centre(cell) + new Vector2(0, rise) });
        }

        var pickUp = new RigView("pickup") { Skin = PickUp, Position = Centre(Cells - 1) };
        pickUp.Rig.IsManual = true;
        pickUp.Rig.Play("Float", loop: false);
        strip.Children.Add(pickUp);
        return strip;
    }

    private static Vector2 Centre(int cell) => new((cell - (Cells - 1) / 2f) * Sprite.UnitsPerCell, 0);

    private static IEnumerable<TileType> TilesOf(ITilemap map) =>
        from layer in map.Tilemaps
        let offset = map.TilesetOffset.GetOffset(layer.Tileset)
        from y in Enumerable.Range(0, layer.Height)
        from x in Enumerable.Range(0, layer.Width)
        let tile = new TileData(layer[x, y], offset)
        where !tile.IsEmpty
        select (TileType)tile.TileId;

    /// <summary>The pictures of the kinds of tile that are painted most often, the commonest first.</summary>
    private static List<Sprite> MostPainted(List<TileType> painted, IReadOnlyList<TileType> kinds, int count) =>
    [
        .. painted.Where(kinds.Contains).CountBy(tile => tile).OrderByDescending(pair => pair.Value)
            .Select(pair => TileSprites.Current.TryGet(pair.Key, out var sprite) ? sprite : null)
            .OfType<Sprite>().Take(count),
    ];

    private static string Name(Sprite sprite) => Path.GetFileName(sprite.Name);
}
