/*
 * Logs an error for each tile still in the map's cell lists, so it belongs after the passes that
 * clear what they consume; it removes nothing itself.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>Reports the tiles that no earlier pass has consumed.</summary>
public sealed class TilePostValidator : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager)
    {
        foreach (var (x, y) in tileManager.GetCells())
        {
            foreach (var tile in tileManager.GetTileData(x, y))
                Host.Current.Console.Error($"Tile not handled: id={tile.TileId} [x={x}, y={y}]");
        }
    }
}
