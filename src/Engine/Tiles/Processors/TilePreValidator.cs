/*
 * Logs an error for each repeat of an id within a cell and changes nothing. It belongs before the
 * consuming passes, which take tiles out of the lists it reads.
 */
using Orvane.Internal;

namespace Orvane;

/// <summary>Reports tiles that are painted more than once in a cell.</summary>
public sealed class TilePreValidator : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager)
    {
        HashSet<int> seen = [];
        foreach (var (x, y) in tileManager.GetCells())
        {
            // Repeats count within one cell only; ids 4, 4, 4 there give two errors.
            seen.Clear();
            foreach (var tile in tileManager.GetTileData(x, y))
            {
                if (!seen.Add(tile.TileId))
                    Host.Current.Console.Error($"Duplicate tile: {tile.TileId} [{x}, {y}]");
            }
        }
    }
}
