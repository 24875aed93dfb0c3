/*
 * Checks Tiled's XML strictly and converts it, throwing a ContentException at the first fault.
 * ReadMap loads the tileset through the caller's function before the layers, because ReadLayer
 * checks each cell's id against the tileset's images. ReadTileset is the usual end of that
 * function and yields sprite names by tile id. ToOrientation translates Tiled's flip bits into
 * those of a cell word.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Orvane;

/// <summary>Turns Tiled's map and tileset files into layers of cell words.</summary>
internal static class TiledReader
{
    private const string ArtFolder = "art/";
    /// <summary>
    /// Keeps width * height within an int: 4096 * 4096 is 16,777,216.
    /// </summary>
    private const int MaxSide = 4096;
    /// <summary>
    /// The highest id is 65534, because a word whose id bits are all set and whose brush bits are
    /// zero counts as empty.
    /// </summary>
    private const int MaxTileId = (int)CellWord.TileIdMask - 1;
    private const uint Horizontal = 1u << 31;
    private const uint Vertical = 1u << 30;
    private const uint Diagonal = 1u << 29;
    private const uint FlipBits = Horizontal | Vertical | Diagonal;

    public static TiledMap ReadMap(string path, string text, Func<string, Tileset> loadTileset)
    {
        var file = new TiledFile(path, text, "map");
        if ((string?)file.Root.Attribute("infinite") == "1")
            throw file.Error($"it is an infinite map; give it a fixed size");
        if (file.Root.Elements("tileset").ToList() is not [var reference] || reference.Attribute("source") is null)
            throw file.Error($"it needs exactly one tileset, kept in a file of its own");

        var tileset = loadTileset(file.GetSource(reference));
        var firstGid = file.GetNumber(reference, "firstgid", 1, int.MaxValue);
        // Descendants also finds layers nested inside groups, in document order. ToList reads them
        // now, so a faulty layer fails here and the count below is real.
        var layers = file.Root.Descendants("layer").Select(layer => ReadLayer(file, layer, tileset, firstGid)).ToList();
        if (layers.Count == 0)
            throw file.Error($"it has no tile layer");

        return new TiledMap(path, tileset, layers, ReadProperties(file));
    }

    public static Tileset ReadTileset(string path, string text)
    {
        var file = new TiledFile(path, text, "tileset");
        Dictionary<int, string> images = [];
        foreach (var tile in file.Root.Elements("tile"))
        {
            var id = file.GetNumber(tile, "id", 0, MaxTileId);
            // The path is resolved against the tileset's own folder: "../art/props/tree.png" in
            // "sets/x.tsx" becomes "art/props/tree.png", which is stored below as "props/tree".
            var image = file.GetSource(tile.Element("image") ?? throw file.Error($"tile {id} has no image"));
            if (!image.StartsWith(ArtFolder, StringComparison.Ordinal))
                throw file.Error($"the image of tile {id} is not in {ArtFolder}");
            if (!images.TryAdd(id, Path.ChangeExtension(image[ArtFolder.Length..], null)))
                throw file.Error($"tile {id} is there twice");
        }

        return new Tileset(path, images);
    }

    private static Dictionary<string, string> ReadProperties(TiledFile file)
    {
        Dictionary<string, string> properties = [];
        foreach (var property in file.Root.Elements("properties").Elements("property"))
        {
            // Tiled moves a value of several lines from the attribute into the element.
            var name = file.GetText(property, "name");
            if (!properties.TryAdd(name, (string?)property.Attribute("value") ?? property.Value))
                throw file.Error($"the property \"{name}\" is there twice");
        }

        return properties;
    }

    private static TilemapLayer ReadLayer(TiledFile file, XElement element, Tileset tileset, int firstGid)
    {
        var name = $"layer \"{(string?)element.Attribute("name")}\"";
        var (width, height) = ReadSize(file, file.Root);
        // The cell count and the row flip below rely on the layer being as large as the map.
        if (ReadSize(file, element) is var size && size != (width, height))
            throw file.Error($"{name} is {size.Width} x {size.Height}, but the map is {width} x {height}");

        var data = element.Element("data") ?? throw file.Error($"{name} has no data");
        // A missing encoding means that the cells are XML elements, so the error then names "xml".
        if (((string?)data.Attribute("encoding") ?? "xml") is not "csv" and var encoding)
            throw file.Error($"{name} is encoded as {encoding}; save it as CSV");

        // Trimming removes the line breaks between rows. A trailing comma would add an empty cell
        // and fail the count.
        var cells = data.Value.Split(',', StringSplitOptions.TrimEntries);
        if (cells.Length != width * height)
            throw file.Error($"{name} has {cells.Length} cells, not {width} x {height}");

        // The new layer starts out filled with empty words, so cells with gid 0 can be skipped.
        var layer = new TilemapLayer(tileset, width, height);
        for (var i = 0; i < cells.Length; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            if (!uint.TryParse(cells[i], CultureInfo.InvariantCulture, out var gid))
                throw file.Error($"{name} has \"{cells[i]}\" at ({column}, {row}), which is not a tile number");
            if (gid == 0)
                continue;

            // The flip bits must go before the subtraction: with firstgid 1, gid 2147483653 is bit
            // 31 plus 5 and gives tile 4. A gid below firstgid gives a negative id, which the
            // lookup rejects.
            var id = (int)(gid & ~FlipBits) - firstGid;
            if (!tileset.Images.ContainsKey(id))
                throw file.Error($"{name} has tile {id} at ({column}, {row}), which is not in {tileset.Name}");

            // Tiled's rows run downwards.
            layer[column, height - 1 - row] = ToOrientation(gid) | (uint)id;
        }

        return layer;
    }

    // Tiled mirrors along the diagonal and then flips; a cell word flips and then turns a quarter clockwise.
    private static uint ToOrientation(uint gid)
    {
        var (flipX, flipY, isRotated) = ((gid & Horizontal) != 0, (gid & Vertical) != 0, (gid & Diagonal) != 0);
        // Both right-hand values are read before either is assigned. Tiled's plain clockwise
        // quarter turn is diagonal plus horizontal, (true, false), which becomes (false, false)
        // with the rotation left to do the work. Diagonal alone becomes a vertical flip and then
        // the turn.
        if (isRotated)
            (flipX, flipY) = (flipY, !flipX);
        return CellWord.Orientation(flipX, flipY, isRotated);
    }

    private static (int Width, int Height) ReadSize(TiledFile file, XElement element) =>
        (file.GetNumber(element, "width", 1, MaxSide), file.GetNumber(element, "height", 1, MaxSide));
}
