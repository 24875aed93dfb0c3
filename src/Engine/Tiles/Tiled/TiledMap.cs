namespace Orvane;

/// <summary>A map from the Tiled editor: finite, with CSV layers and an external tileset of single images.</summary>
public sealed class TiledMap : Tilemap
{
    internal TiledMap(
        string path, Tileset tileset, List<TilemapLayer> layers, Dictionary<string, string> properties)
        : base(new TilesetOffset(new TilesetOffset.Data(tileset, 0)), layers)
    {
        Path = path;
        Tileset = tileset;
        Properties = properties;
    }

    /// <summary>The file the map came from, relative to the content folder.</summary>
    public string Path { get; }

    public Tileset Tileset { get; }

    /// <summary>The map's custom properties, as written in the file.</summary>
    public IReadOnlyDictionary<string, string> Properties { get; }

    /// <exception cref="ContentException">The map or its tileset is missing or malformed.</exception>
    public static TiledMap Load(string path)
    {
        var assets = Host.Current.Assets;
        return TiledReader.ReadMap(path, assets.ReadText(path), tileset => assets.Exists(tileset)
            ? LoadTileset(tileset)
            : throw new ContentException(path, $"its tileset {tileset} is missing"));
    }

    /// <summary>A tileset of the content, which is parsed once however many maps use it.</summary>
    public static Tileset LoadTileset(string path) =>
        Host.Current.Assets.Parsed(path, static (assets, file) => TiledReader.ReadTileset(file, assets.ReadText(file)));

    /// <summary>Loads a map and its tileset through a function that gives the text of a content file.</summary>
    public static TiledMap Load(string path, Func<string, string> readText) =>
        TiledReader.ReadMap(path, readText(path), file => TiledReader.ReadTileset(file, readText(file)));
}
