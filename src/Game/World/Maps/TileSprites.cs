namespace App;

/// <summary>The picture of each tile, as the levels' tileset gives them.</summary>
public sealed class TileSprites
{
    public const string Path = "levels/tiles.tsx";

    private readonly Dictionary<TileType, Sprite?> _sprites;

    private TileSprites(Assets assets, string path)
    {
        _sprites = TiledMap.LoadTileset(path).Images
            .ToDictionary(image => (TileType)image.Key, Sprite? (image) =>
                assets.Atlas.Sprites.GetValueOrDefault(image.Value)
                ?? throw new ContentException(path, $"there is no picture \"{image.Value}\" for tile {image.Key}"));

        // The picture of a barrier is a mark for the map editor only.
        _sprites[TileType.NoEntry] = null;
        _sprites[TileType.Blank] = null;
    }

    public static TileSprites Current =>
        Host.Current.Assets.Parsed(Path, static (assets, path) => new TileSprites(assets, path));

    /// <summary>False for a tile that the tileset lacks. An invisible tile is known, but has no sprite.</summary>
    public bool TryGet(TileType type, out Sprite? sprite) => _sprites.TryGetValue(type, out sprite);
}
