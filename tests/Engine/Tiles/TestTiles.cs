/*
 * Builds small tile maps for the tests. Row turns stacks into layers: the stacks [74, 12] and [5]
 * become a lower layer 74, 5 and an upper one 12, empty, so shorter stacks are padded at the top.
 */
namespace Tests;

internal static class TestTiles
{
    public static Tileset Tileset { get; } = new("test", new Dictionary<int, string>());

    public static TilemapLayer Layer(params (int X, int Y, uint Word)[] cells) => Layer(Tileset, cells);

    public static TilemapLayer Layer(Tileset tileset, params (int X, int Y, uint Word)[] cells)
    {
        var layer = new TilemapLayer(tileset, 12, 8);
        // Words are written in the given order, so a cell listed twice keeps its last word.
        foreach (var (x, y, word) in cells)
            layer[x, y] = word;
        return layer;
    }

    /// <summary>A map of one row, from the stack of words in each of its cells.</summary>
    public static TileManager Row(params uint[][] cells) => new(new Tilemap(
        new TilesetOffset(new TilesetOffset.Data(Tileset, 0)),
        [
            .. Enumerable.Range(0, cells.Max(cell => cell.Length)).Select(depth => Layer(
                [.. cells.Select((cell, x) => (x, 0, depth < cell.Length ? cell[depth] : CellWord.Empty))])),
        ]));

    public static int[] Ids(this ITileManager tiles, int x, int y) =>
        [.. tiles.GetTileData(x, y).Select(tile => tile.TileId)];
}
