/*
 * Reads the layers of a map into one list of non-empty tiles per cell, shifted so that the painted
 * area starts at (0, 0). The constructor does all the decoding; afterwards processors read the
 * live lists through GetTileData and shrink them through ClearTileData.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>Decodes a map once into a list of tiles for each cell, which the processors then use up.</summary>
public sealed class TileManager : ITileManager
{
    private readonly Dictionary<Vector2Int, List<ITileData>> _tiles = [];

    public TileManager(ITilemap tilemap)
    {
        var layers = tilemap.Tilemaps;
        if (layers.Count == 0)
            throw new ArgumentException("The tile map has no layers", nameof(tilemap));

        // The bounds span all layers. If the painted columns run from 2 to 5, the width is 5 - 2 +
        // 1 = 4, and cell 0 reads column 2.
        var minX = layers.Min(layer => layer.GetTrimmedMinX());
        var minY = layers.Min(layer => layer.GetTrimmedMinY());
        Width = layers.Max(layer => layer.GetTrimmedMaxX()) - minX + 1;
        Height = layers.Max(layer => layer.GetTrimmedMaxY()) - minY + 1;

        var offsets = layers.Select(layer => tilemap.TilesetOffset.GetOffset(layer.Tileset)).ToArray();
        // GetCells reads Width and Height, so both must be set by now.
        foreach (var (x, y) in this.GetCells())
        {
            var tiles = layers.Select((layer, index) => new TileData(layer[minX + x, minY + y], offsets[index]));
            _tiles[new Vector2Int(x, y)] = [.. tiles.Where(tile => !tile.IsEmpty)];
        }
    }

    public int Width { get; }

    public int Height { get; }

    public float GridSize => 1;

    public List<ITileData> GetTileData(int x, int y) => _tiles[new Vector2Int(x, y)];

    /// <summary>
    /// TileData has no equality of its own, so this removes that very instance and leaves another
    /// tile with the same id. A tile already gone is ignored.
    /// </summary>
    public void ClearTileData(int x, int y, ITileData data) => GetTileData(x, y).Remove(data);

    /// <summary>Compares tiles by id alone.</summary>
    public sealed class CustomComparer : IEqualityComparer<ITileData>
    {
        public bool Equals(ITileData? x, ITileData? y) => x?.TileId == y?.TileId;

        public int GetHashCode(ITileData obj) => obj.TileId;
    }
}
