/*
 * Finds the inclusive bounds of a layer's painted cells by testing whole columns for X and whole
 * rows for Y. TileManager merges the bounds of all layers to size its map, so an unpainted layer
 * widens the result to its full rectangle.
 */
namespace Orvane.Internal;

/// <summary>Finds the painted part of a layer. A layer with nothing on it keeps its whole rectangle.</summary>
public static class TilemapExtensions
{
    public static bool HasData(this TilemapLayer layer, int x, int y) => !CellWord.IsEmpty(layer[x, y]);

    public static bool CheckColumnHasData(this TilemapLayer layer, int x) =>
        Enumerable.Range(0, layer.Height).Any(y => layer.HasData(x, y));

    public static bool CheckRowHasData(this TilemapLayer layer, int y) =>
        Enumerable.Range(0, layer.Width).Any(x => layer.HasData(x, y));

    public static int GetTrimmedMinX(this TilemapLayer layer) =>
        Enumerable.Range(0, layer.Width).FirstOrDefault(layer.CheckColumnHasData, 0);

    /// <summary>
    /// The bound is inclusive, so a width needs + 1. In a layer 6 wide with columns 2 and 4
    /// painted, the bounds are 2 and 4; with nothing painted they are 0 and 5.
    /// </summary>
    public static int GetTrimmedMaxX(this TilemapLayer layer) =>
        Enumerable.Range(0, layer.Width).LastOrDefault(layer.CheckColumnHasData, layer.Width - 1);

    public static int GetTrimmedMinY(this TilemapLayer layer) =>
        Enumerable.Range(0, layer.Height).FirstOrDefault(layer.CheckRowHasData, 0);

    public static int GetTrimmedMaxY(this TilemapLayer layer) =>
        Enumerable.Range(0, layer.Height).LastOrDefault(layer.CheckRowHasData, layer.Height - 1);
}
